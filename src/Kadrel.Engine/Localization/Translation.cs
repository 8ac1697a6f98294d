namespace Kadrel.Engine.Localization;

/// <summary>The texts of the current language.</summary>
public static class Translation
{
    private static readonly Dictionary<string, string> Texts = [];

    public static string Get(string key) => Texts.GetValueOrDefault(key, "");
}
