using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Keeps a paid rematch's button hidden, and disabled for a player who cannot afford the ticket.</summary>
public sealed class RevengeUI(Pressable revengeButton) : Component
{
    private IMatchmaker _matchmaker = null!;
    private IPlayerProfileDataProvider _profile = null!;

    public void Construct(IMatchmaker matchmaker, IPlayerProfileDataProvider profile) =>
        (_matchmaker, _profile) = (matchmaker, profile);

    protected override void OnStart()
    {
        var ticket = _matchmaker.CurrentMatch?.Bet ?? 0;
        (revengeButton.Active, revengeButton.Interactable) = (false, _profile.Profile.Coins >= ticket);
    }
}
