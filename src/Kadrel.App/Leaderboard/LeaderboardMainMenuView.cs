using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Leaderboard;

/// <summary>The gift on the bottom bar's league item, there for as long as a prize waits.</summary>
public sealed class LeaderboardMainMenuView : Image
{
    public LeaderboardMainMenuView()
        : base(Icons.Gift) => this.Sized(72).Pin(Anchors.TopRight, Space.Small, Space.Tiny).Inactive();

    public void Construct(LeaderboardUIEvents events) => events.ActivateGiftIconMainMenu += isOn => Active = isOn;
}
