using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public interface ISettingsDataProvider
{
    Settings Settings { get; }

    void SwitchHints();

    /// <summary>Stores the choice; the caller applies it to the texts.</summary>
    void SetLanguage(Language language);

    /// <summary>Returns whether the music is now on.</summary>
    bool SwitchMusic();

    /// <summary>Returns whether the sounds are now on.</summary>
    bool SwitchSounds();
}

/// <summary>
/// The plain keys hold the truth: the JSON copy is written on every change, and read only for the members that a newer
/// game stored in it, which this one keeps.
/// </summary>
public sealed class SettingsInPrefsDataProvider : ISettingsDataProvider
{
    public const string MUSIC_ENABLED = "MelodyVolume";
    public const string SOUNDS_ENABLED = "SoundsVolume";
    public const string HINTS_SETTINGS = "HintsSettings";
    public const string ACTIVE_LANGUAGE = "Language";
    public const string JSON = "player_settings_json_save";

    private const int On = 1;

    private readonly IKeyValueStorageProvider _saveService;

    public SettingsInPrefsDataProvider(
        IKeyValueStorageProvider saveService,
        IGameSessionProvider gameSessionProvider,
        LanguageManager languageManager)
    {
        _saveService = saveService;
        Settings = saveService.ReadRecord<Settings>(JSON, Log.Exception) ?? new Settings();
        gameSessionProvider.PlayerSave.Settings = Settings;
        Settings.MusicEnabled = IsOn(MUSIC_ENABLED);
        Settings.SoundsEnabled = IsOn(SOUNDS_ENABLED);
        Settings.Hints = IsOn(HINTS_SETTINGS);

        var stored = (Language)saveService.GetKey(ACTIVE_LANGUAGE, int.MinValue);
        var wanted = Enum.IsDefined(stored) ? stored : languageManager.GetCurrentLanguage();
        StoreLanguage(languageManager.IsSupportedLang(wanted) ? wanted : Language.English);
        languageManager.ApplyApplicationLocalization(Settings.Language);
    }

    public Settings Settings { get; }

    public void SwitchHints() => Switch(ref Settings.Hints, HINTS_SETTINGS);

    public bool SwitchMusic() => Switch(ref Settings.MusicEnabled, MUSIC_ENABLED);

    public bool SwitchSounds() => Switch(ref Settings.SoundsEnabled, SOUNDS_ENABLED);

    public void SetLanguage(Language language)
    {
        StoreLanguage(language);
        WriteJson();
    }

    private bool IsOn(string key) => _saveService.GetKey(key, On) == On;

    private bool Switch(ref bool setting, string key)
    {
        setting = !setting;
        _saveService.SetKeyAsBool(key, setting);
        WriteJson();
        return setting;
    }

    private void StoreLanguage(Language language)
    {
        Settings.Language = language;
        _saveService.SetKey(ACTIVE_LANGUAGE, (int)language);
    }

    private void WriteJson() => _saveService.SetEntityKey(JSON, Settings);
}
