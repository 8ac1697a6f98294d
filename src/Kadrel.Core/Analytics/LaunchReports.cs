/*
 * Sends three things when ApplicationWasStarted is raised: the current level, the user id, and the
 * end of a match that an earlier run left unfinished. The constructor only subscribes, so the
 * object must exist before the event is raised. Each step runs in its own Guard.Run with its own
 * failure text. The last two also change saved state.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Services;
using Kadrel.Services.Analytics;
using Kadrel.Toolkit.Identity;
using Kadrel.Toolkit.Saving;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Analytics;

/// <summary>What is reported once per launch, when the first scene is up.</summary>
public sealed class LaunchReports
{
    public LaunchReports(
        IGlobalEvents globalEvents,
        ICustomAnalyticsService analytics,
        IDevToDevService devToDev,
        IPlayerProfileDataProvider profile,
        IPlayerStatsDataProvider stats,
        IGameSessionProvider session,
        IUserIdProvider userIds,
        IKeyValueStorageProvider store)
    {
        globalEvents.ApplicationWasStarted += () =>
        {
            Guard.Run("Try send SetCurrentLevel exc", () => devToDev.SetCurrentLevel(profile.Level));
            Guard.Run("EXC: cannot set game_user_id for d2d", () => SendUserId(analytics, userIds, store));
            Guard.Run("TrySendMatchEndWhenAppQuit: exc", () => SendMatchLostToQuit(analytics, stats, session));
        };
    }

    private static void SendUserId(
        ICustomAnalyticsService analytics, IUserIdProvider userIds, IKeyValueStorageProvider store)
    {
        var userId = userIds.UserId;
        // Without a valid id nothing is sent and the flag stays as it was.
        if (userId.IsValidString())
        {
            analytics.SetUserCard(IUserIdProvider.USER_ID, userId);
            // Set after the send, so a SetUserCard that throws leaves no mark of success.
            store.SetKeyAsBool(CustomAnalyticsService.USER_ID_SEND_DTD);
        }
    }

    private static void SendMatchLostToQuit(
        ICustomAnalyticsService analytics, IPlayerStatsDataProvider stats, IGameSessionProvider session)
    {
        // A restored match carries this run's session id and is still being played.
        if (!stats.PreviousMatchNotComplete()
            || stats.PlayerStats.PreviousMatch is not { } match
            || match.SessionId == session.CurrentSessionStartTimeStamp)
        {
            return;
        }

        analytics.SendMatchEnd(match, MatchResult.Of(match, GameResult.AppQuit));
        // Comes after the report, so if SendMatchEnd throws, the match is not marked complete
        // here.
        stats.CompleteMatch();
    }
}
