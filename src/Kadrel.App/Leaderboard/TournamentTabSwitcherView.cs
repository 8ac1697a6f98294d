/*
 * Wraps one league's tab button, passing on its selected state and click target, and adds a gift
 * icon to it that stays hidden until SetActiveReward turns it on.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Leaderboard;

/// <summary>A league's tab, which wears a gift while its prize waits.</summary>
public sealed class TournamentTabSwitcherView(Tabs.Tab tabButton)
{
    private readonly Image _giftIcon =
        tabButton.Add(new Image(Icons.Gift).Named("GiftIcon").Sized(64).Pin(Anchors.TopRight, 0, -Space.Small).Inactive());

    public Tabs.Tab TabButton => tabButton;

    public void SetState(bool isActive) => tabButton.IsSelected = isActive;

    public void SetActiveReward(bool rewardExist) => _giftIcon.Active = rewardExist;
}
