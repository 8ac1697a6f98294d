using Kadrel.App.MatchScreens;

namespace Kadrel.App.Menu.Settings;

/// <summary>The settings between rounds and between matches.</summary>
public sealed class SettingsMatchView() : SettingsView(SettingsTitle)
{
    public void Construct(IMatchUIEvents matchUIEvents) => matchUIEvents.ShowSettingsClick += Show;
}
