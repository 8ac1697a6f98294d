/*
 * Lets the player change the language from a folding list. OnStart creates a button per supported
 * language and applies the stored one; a choice is saved, applied through SetLanguage and followed
 * by closing the list. Settings are the single source of the current language, and SetLanguage
 * reads it from there. Construct has to run before OnStart.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

/// <summary>The current language, and under it a list of the others that folds out.</summary>
public sealed class LanguageSettings : Column
{
    private const int ListColumns = 3;

    private static readonly Term Caption = new("Text/Settings/language");
    private static readonly Vector2 ItemSize = new(274, 88);

    private readonly Image _arrow = new Image(Glyphs.ChevronDown.Outlined(Ramp.Blue.Outline, 3)).Sized(40);
    private readonly Grid _dropdown = new(ListColumns, ItemSize, Space.Small);
    /// <summary>
    /// Keyed by language so that SetLanguage can hide the button of the current one.
    /// </summary>
    private readonly Dictionary<Language, Button> _items = [];
    private readonly Button _handle;
    private ISettingsDataProvider _settings = null!;
    private LanguageManager _languages = null!;
    private SoundEvents _soundEvents = null!;

    public LanguageSettings()
        : base(Space.Medium)
    {
        // The caption is empty until OnStart reaches SetLanguage, which fills in the name.
        _handle = new Button(Ramp.Blue, "", 360, ItemSize.Y, trailing: _arrow) { Clicked = ToggleList };
        Add(new SettingRow(Glyphs.Globe, Ramp.Teal, Caption, _handle.Named("LanguageButton")));
        Add(_dropdown.Named("LanguageList").Inactive());
    }

    public void Construct(ISettingsDataProvider settings, LanguageManager languages, SoundEvents soundEvents) =>
        (_settings, _languages, _soundEvents) = (settings, languages, soundEvents);

    protected override void OnStart()
    {
        foreach (var (code, name) in _languages.SupportedLanguages)
        {
            // Declared inside the loop, so each button's handler captures its own language.
            var language = _languages.GetLanguage(code).Language;
            var item = new Button(Ramp.Teal, name, ItemSize.X, ItemSize.Y) { Clicked = () => ChangeLanguage(language) };
            _items[language] = _dropdown.Add(item.Named($"{language}Button"));
        }

        SetLanguage();
    }

    /// <summary>
    /// Folds the list away with the page, so it is closed on return. It bypasses ToggleList to
    /// avoid the click sound.
    /// </summary>
    protected override void OnDisabled() => SetListOpen(false);

    private void SetLanguage()
    {
        // Applied before the name is asked for, so the handle shows the new language.
        _languages.ApplyApplicationLocalization(_settings.Settings.Language);
        _handle.Caption.Text = _languages.GetCurrentLanguageName();
        foreach (var (language, item) in _items)
        {
            // Hides the current language and brings back the one chosen before it.
            item.Active = language != _settings.Settings.Language;
        }
    }

    private void ChangeLanguage(Language language)
    {
        // Saved first, because SetLanguage takes the language from the settings and not from an
        // argument.
        _settings.SetLanguage(language);
        SetLanguage();
        // An item can be clicked only while the list is open, so toggling closes it, and plays the
        // click as well.
        ToggleList();
    }

    private void ToggleList()
    {
        SetListOpen(!_dropdown.Active);
        _soundEvents.OnPlayButtonSound();
    }

    /// <summary>
    /// The only place that changes the list's state after construction, which keeps the arrow in
    /// agreement with it: turned by 180 when open, upright when closed.
    /// </summary>
    private void SetListOpen(bool isOpen) => (_dropdown.Active, _arrow.LocalRotation) = (isOpen, isOpen ? 180 : 0);
}
