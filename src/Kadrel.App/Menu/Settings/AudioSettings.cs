/*
 * Connects the two switches to the stored settings. A click flips the setting, raises the matching
 * event with the result, and goes through Apply, which renews the volumes and plays the click.
 * Construct has to run before the column is enabled, because OnEnabled reads the settings.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

/// <summary>The music and sound switches.</summary>
public sealed class AudioSettings : Column
{
    private static readonly Term Music = new("Text/Settings/music");
    private static readonly Term Sounds = new("Text/Settings/sounds");

    private readonly Switch _melodyButton = new();
    private readonly Switch _soundsButton = new();
    private ISettingsDataProvider _settings = null!;
    private SettingsEvents _settingsEvents = null!;
    private SoundEvents _soundEvents = null!;
    private AudioVolumes _volumes = null!;

    public AudioSettings()
        : base(Space.Small)
    {
        (_melodyButton.Clicked, _soundsButton.Clicked) = (SetMelodyStatus, SetSoundStatus);
        Add(new SettingRow(Glyphs.Music, Ramp.Violet, Music, _melodyButton.Named("MusicSwitch")));
        Add(new SettingRow(Glyphs.Sound, Ramp.Blue, Sounds, _soundsButton.Named("SoundsSwitch")));
    }

    public void Construct(ISettingsDataProvider settings, SettingsEvents settingsEvents, SoundEvents soundEvents, AudioVolumes volumes) =>
        (_settings, _settingsEvents, _soundEvents, _volumes) = (settings, settingsEvents, soundEvents, volumes);

    /// <summary>
    /// Read on each enabling, so the switches also pick up changes made while the column was off.
    /// </summary>
    protected override void OnEnabled() =>
        (_melodyButton.IsOn, _soundsButton.IsOn) = (_settings.Settings.MusicEnabled, _settings.Settings.SoundsEnabled);

    private void SetMelodyStatus()
    {
        // The argument is evaluated first, so the setting has already been flipped when listeners
        // hear of it.
        _settingsEvents.OnMusicChanged(_settings.SwitchMusic());
        Apply();
    }

    private void SetSoundStatus()
    {
        _settingsEvents.OnSoundChanged(_settings.SwitchSounds());
        Apply();
    }

    private void Apply()
    {
        // Volumes come before the sound, so the click is played under the new setting: the one
        // that turns sounds on can be heard.
        _volumes.SetAudioVolumes();
        _soundEvents.OnPlayButtonSound();
    }
}
