using Kadrel.Engine.Localization;
using Kadrel.Engine.Platform;

namespace Kadrel.Core.Player;

/// <summary>Maps between the saved <see cref="Language"/> and the codes of the text files.</summary>
public sealed class LanguageManager(IDevice device)
{
    private static readonly Dictionary<Language, string> Codes = new()
    {
        [Language.English] = "en",
        [Language.Russian] = "ru",
        [Language.Portuguese] = "pt-BR",
        [Language.Spanish] = "es-US",
        [Language.Indonesian] = "id",
        [Language.ArabicEgypt] = "ar-EG",
        [Language.Hindi] = "hi",
        [Language.Arabic] = "ar",
        [Language.Vietnamese] = "vi",
    };

    /// <summary>The code of each offered language and the term of its name, in the order of the list.</summary>
    public IReadOnlyDictionary<string, Term> SupportedLanguages { get; } = new OrderedDictionary<string, Term>
    {
        ["en"] = new Term("Text/Settings/Lang/english"),
        ["ru"] = new Term("Text/Settings/Lang/russian"),
        ["pt-BR"] = new Term("Text/Settings/Lang/portuguese"),
        ["es-US"] = new Term("Text/Settings/Lang/spanish"),
        ["id"] = new Term("Text/Settings/Lang/indonesian"),
        ["hi"] = new Term("Text/Settings/Lang/hindi"),
        ["vi"] = new Term("Text/Settings/Lang/vietnamese"),
    };

    public void ApplyApplicationLocalization(Language language) =>
        Translation.Apply(Codes.GetValueOrDefault(language, Codes[Language.English]));

    /// <summary>The language for a player who has not chosen one.</summary>
    public Language GetCurrentLanguage() =>
        SupportedLanguages.ContainsKey(Translation.Code) ? LanguageOf(Translation.Code) : DeviceLanguage();

    public bool IsSupportedLang(Language language) => language is not (Language.ArabicEgypt or Language.Arabic);

    public string GetLocaledText(string textKey) => Translation.Get(textKey);

    public (Language Language, string Name) GetLanguage(string countryCode) =>
        (LanguageOf(countryCode), NameOf(countryCode));

    public string GetCurrentLanguageName() => NameOf(Translation.Code);

    private static Language LanguageOf(string code) =>
        Codes.Keys.FirstOrDefault(language => Codes[language] == code, Language.English);

    private string NameOf(string code) => SupportedLanguages.TryGetValue(code, out var name) ? name.Text : "";

    private Language DeviceLanguage() => device.Language.Split('-')[0] switch
    {
        "id" => Language.Indonesian,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "vi" => Language.Vietnamese,
        _ => Language.English,
    };
}
