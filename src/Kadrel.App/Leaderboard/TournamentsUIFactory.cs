/*
 * Resolves the controller for a league type from the container and ties it to its tab and popup,
 * so callers get one that is ready for use.
 */
using Kadrel.Core.Leagues;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Leaderboard;

public sealed class TournamentsUIFactory(Container container)
{
    public TournamentTabViewController? CreateTournamentTabViewController(
        TournamentType type, TournamentTabSwitcherView tab, LeaderboardRewardsPopupView popup)
    {
        TournamentTabViewController? controller = type switch
        {
            TournamentType.Daily => container.Resolve<DailyTournamentTabViewController>(),
            TournamentType.Weekly => container.Resolve<WeeklyTournamentTabViewController>(),
            _ => null,
        };
        // An unsupported type is logged and gives null, which callers must expect.
        if (controller is null)
        {
            ProjectLogger.LogError($"ERROR:Unsupported tournament type {type}");
        }

        controller?.SetTabView(tab, popup);
        return controller;
    }
}
