using Kadrel.Engine.Assets;
using Kadrel.Engine.Injection;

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

public static class SettingsReaderExtensions
{
    /// <summary>One reader stands for the settings reader of every service.</summary>
    public static void BindSettings<TSettings>(this Bindings bindings, string resourcePath)
        where TSettings : class => bindings.Instance(new SettingsReader<TSettings>(resourcePath));

    internal static TSettings Require<TSettings>(this ISettingsReader<TSettings> reader)
        where TSettings : class =>
        reader.ReadSettings() ?? throw new InvalidOperationException($"{typeof(TSettings).Name} are missing.");
}
