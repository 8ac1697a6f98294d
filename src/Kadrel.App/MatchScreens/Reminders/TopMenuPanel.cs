/*
 * Lays out the row at the top of the screen: home on the left, currency counters and settings on
 * the right. The two buttons are exposed without a click action, which their user has to set.
 */
using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed class TopMenuPanel : Node
{
    public TopMenuPanel()
    {
        this.Sized(Camera.ScreenWidth - (2 * Space.ScreenMargin), Sizes.IconButton);
        HomeButton = Add(new IconButton(Glyphs.Home).Named("HomeButton").Pin(Anchors.Left));
        // The offset leaves room for the settings button, which is pinned to the same edge.
        Add(new CurrencyCounters().Pin(Anchors.Right, Sizes.IconButton + Space.Large));
        SettingsButton = Add(new IconButton(Glyphs.Settings).Named("SettingsButton").Pin(Anchors.Right));
    }

    public IconButton HomeButton { get; }

    public IconButton SettingsButton { get; }
}
