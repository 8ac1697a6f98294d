/*
 * Connects any number of open and close buttons to one panel, with a click sound on each press.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Opens and closes a settings panel from any of its buttons.</summary>
public sealed class OldSettingsView(Node settingsPanel, Pressable[] openButtons, Pressable[] closeButtons) : Component
{
    private SoundEvents _soundEvents = null!;

    public void Construct(SoundEvents soundEvents) => _soundEvents = soundEvents;

    protected override void OnStart()
    {
        // The handlers are added with += and so leave others on the same button in place.
        // Construct must have run before the first click, which plays a sound.
        Array.ForEach(openButtons, button => button.Clicked += () => Switch(isOpen: true));
        Array.ForEach(closeButtons, button => button.Clicked += () => Switch(isOpen: false));
    }

    private void Switch(bool isOpen)
    {
        _soundEvents.OnPlayButtonSound();
        settingsPanel.Active = isOpen;
    }
}
