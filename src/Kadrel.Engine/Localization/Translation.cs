using Kadrel.Engine.Assets;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Localization;

/// <summary>The current language and its texts, one flat JSON file a language.</summary>
public static class Translation
{
    private const string DefaultCode = "en";

    private static Dictionary<string, string>? _texts;

    /// <summary>Raised on every <see cref="Apply"/>, also when the language stays the same.</summary>
    public static event Action? Changed;

    /// <summary>Raised with the key of a term that the current language lacks.</summary>
    public static event Action<string>? TermMissing;

    public static string Code { get; private set; } = DefaultCode;

    private static string Folder => Path.Combine(AssetFolder.Root, "text");

    /// <summary>Begins a run in the language closest to the system's, with no listeners of an earlier run.</summary>
    public static void Start(string systemLanguage)
    {
        Changed = null;
        var codes = Directory.GetFiles(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file));
        Apply(codes.FirstOrDefault(code => Primary(code) == Primary(systemLanguage)) ?? DefaultCode);
    }

    public static void Apply(string code)
    {
        if (code != Code)
        {
            (Code, _texts) = (code, null);

            // Labels that say terms are about to change their sizes.
            Node.InvalidateLayout();
        }

        Changed?.Invoke();
    }

    /// <summary>The term's text; empty when there is none.</summary>
    public static string Get(string key)
    {
        if ((_texts ??= Read(Code)).TryGetValue(key, out var text))
        {
            return text;
        }

        TermMissing?.Invoke(key);
        return "";
    }

    private static string Primary(string tag) => tag.Split('-', '_')[0].ToLowerInvariant();

    private static Dictionary<string, string> Read(string code) =>
        File.Exists(Path.Combine(Folder, code + ".json"))
            ? Resources.ReadFile<Dictionary<string, string>>($"text/{code}.json")
            : [];
}
