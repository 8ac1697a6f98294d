using Kadrel.App.Boot.Consent;
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

/// <summary>The menu's settings, which add the language, the privacy buttons and the version.</summary>
public sealed class SettingsMenuView : SettingsView
{
    // Hung by its top, so that nothing moves under the pointer when the languages fold out.
    private const float Top = 360;

    public SettingsMenuView()
        : base(SettingsTitle)
    {
        Switches.Add(new LanguageSettings());
        Popup.Pin(Anchors.Top, 0, Top).Holding(new GDPRInSettingsView(), AppVersion);
    }

    public AppVersionSettingsView AppVersion { get; } = new();

    public void Construct(MenuSceneUIEvents menuEvents, SoundEvents sounds) => menuEvents.ShowSettingsView += () =>
    {
        sounds.OnPlayButtonSound();
        Show();
    };
}
