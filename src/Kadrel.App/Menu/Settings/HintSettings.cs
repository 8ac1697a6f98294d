/*
 * Connects the hints switch to the stored setting: OnEnabled shows the current value, and a click
 * flips it and tells the listeners. Construct has to run before the column is enabled.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

public sealed class HintSettings : Column
{
    private static readonly Term Hints = new("Text/Settings/hints");

    private readonly Switch _hintsButton = new();
    private ISettingsDataProvider _settings = null!;
    private SettingsEvents _settingsEvents = null!;
    private SoundEvents _soundEvents = null!;

    public HintSettings()
    {
        _hintsButton.Clicked = SetHintsStatus;
        Add(new SettingRow(Glyphs.Hint, Ramp.Gold, Hints, _hintsButton.Named("HintsSwitch")));
    }

    public void Construct(ISettingsDataProvider settings, SettingsEvents settingsEvents, SoundEvents soundEvents) =>
        (_settings, _settingsEvents, _soundEvents) = (settings, settingsEvents, soundEvents);

    protected override void OnEnabled() => _hintsButton.IsOn = _settings.Settings.Hints;

    private void SetHintsStatus()
    {
        // Can come first here, since the hints setting has no bearing on the volumes.
        _soundEvents.OnPlayButtonSound();
        _settings.SwitchHints();
        // Read back after the flip, so the event carries the new value and not the old one.
        _settingsEvents.OnHintsChanged(_settings.Settings.Hints);
    }
}
