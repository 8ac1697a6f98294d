using Kadrel.Engine.Assets;

namespace Kadrel.Services;

public interface ISettingsReader<out TSettings>
    where TSettings : class
{
    /// <summary>Null when the settings file is missing.</summary>
    TSettings? ReadSettings();
}

/// <summary>Loads a service's keys and switches from the resources.</summary>
public sealed class SettingsReader<TSettings>(string resourcePath) : ISettingsReader<TSettings>
    where TSettings : class
{
    public TSettings? ReadSettings() => Resources.Load<TSettings>(resourcePath);
}

internal static class SettingsReaderExtensions
{
    public static TSettings Require<TSettings>(this ISettingsReader<TSettings> reader)
        where TSettings : class =>
        reader.ReadSettings() ?? throw new InvalidOperationException($"{typeof(TSettings).Name} are missing.");
}
