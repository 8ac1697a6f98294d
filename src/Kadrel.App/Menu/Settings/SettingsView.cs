/*
 * Builds the shared popup and closes it with a sound. The constructor puts the common switches in
 * first, so whatever subclasses add to Switches in their own constructors comes after them.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Settings;

/// <summary>A popup with the music, sound and hint switches. Each kind adds what else it offers.</summary>
public abstract class SettingsView : BaseView
{
    protected static readonly Term SettingsTitle = new("Text/Settings/title");

    private SoundEvents _sounds = null!;

    protected SettingsView(Term title)
    {
        Content = Popup = new Popup(Ramp.Blue, title) { Switches.Holding(new AudioSettings(), new HintSettings()) };
        Popup.AddCloseButton().Named("CloseSettingsButton").Clicked = Close;
    }

    protected Popup Popup { get; }

    protected Column Switches { get; } = new(Space.Small);

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    /// <summary>
    /// Needs Construct to have run, since the sound is played before the popup hides.
    /// </summary>
    protected void Close()
    {
        _sounds.OnPlayButtonSound();
        Hide();
    }
}
