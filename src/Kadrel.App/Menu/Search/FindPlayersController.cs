using Kadrel.App.Table;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;

namespace Kadrel.App.Menu.Search;

public sealed record FindPlayersModel(PlayerStatsModel Player, PlayerStatsModel Bot, bool IsDuel);

/// <summary>Stages a search for the opponent of the match that has just been created.</summary>
public sealed class FindPlayersController(
    FindPlayersView view,
    IMatchmaker matchmaker,
    PlayerStatsModelFactory playerStatsModelFactory,
    ICustomAdvertisementService advertisementService,
    TableBackdropLoader tableBackdrop)
{
    /// <summary>The screen stays up after the callback, until it is hidden or the scene changes.</summary>
    public void Show(Action onShownCallback)
    {
        var match = matchmaker.CurrentMatch!;
        var player = playerStatsModelFactory.CreatePlayerStatsModel_CurrentSate();
        view.UpdateView(new FindPlayersModel(player, match.BotModel!, match.IsDuel));
        view.OnShown = () =>
        {
            advertisementService.HideMRec();
            onShownCallback();
        };
        view.Show();
        tableBackdrop.Preload();
    }

    public void Hide() => view.Hide();
}
