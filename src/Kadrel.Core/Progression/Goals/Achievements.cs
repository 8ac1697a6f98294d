/*
 * Turns game events into progress towards one-time goals, with one class for each kind of goal.
 * AchievementsManager asks IsReachedEarly first, and calls Activate only on goals that are still
 * open. Activate runs StartListen, and from then on the handlers either call ReachGoal outright or
 * pass a number to CheckProgress, which needs to see exactly Target. Meeting or overshooting the
 * target disposes the goal, and that unsubscribes it through StopListen.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Goals;

public sealed class InterstitialNDisplayedAchievement(AdsEvents ads, AppSpecDataProvider appSpec) : BaseAchievement
{
    public override bool IsReachedEarly() => appSpec.InterstitialWatchedCount >= Target;

    protected override void StartListen() => ads.InterstitialDisplayed += CheckProgress;

    protected override void StopListen() => ads.InterstitialDisplayed -= CheckProgress;
}

public sealed class RoundNStartedAchievement(IPlayerStatsDataProvider stats, MatchEvents events) : BaseAchievement
{
    /// <summary>
    /// One completed match settles this goal whatever its Target, so it is then never watched for a
    /// round start.
    /// </summary>
    public override bool IsReachedEarly() => stats.GetCompletedMatches() > 0;

    protected override void StartListen() => events.PrepareToStart += OnPrepareToStart;

    protected override void StopListen() => events.PrepareToStart -= OnPrepareToStart;

    private void OnPrepareToStart(MatchInfo? match)
    {
        if (match is null)
        {
            ProjectLogger.LogError($"ERROR:{LOG_TAG} match is null for '{Identifier}'");
        }
        else if (!match.IsDuel)
        {
            // With Target 2, round 1 does nothing and round 2 reaches the goal; a first sight of
            // round 3 would count as overshot. Duels are left out.
            CheckProgress(match.CurrentRound);
        }
    }
}

public sealed class MatchNDoneAchiev(IPlayerStatsDataProvider stats, MatchEvents events) : BaseAchievement
{
    public override bool IsReachedEarly() => stats.GetCompletedMatches() >= Target;

    protected override void StartListen() => events.MatchComplete += OnMatchComplete;

    protected override void StopListen() => events.MatchComplete -= OnMatchComplete;

    /// <summary>
    /// The total is read from the stats and not from the event, so the match has to be counted
    /// there before MatchComplete is raised.
    /// </summary>
    private void OnMatchComplete(GameMode mode, string cityId) => CheckProgress(stats.GetCompletedMatches());
}

public sealed class LeaderboardCheckedAchiev(LeaderboardGlobalUIEvents events) : BaseAchievement
{
    protected override void StartListen() => events.ClickShowBtn += ReachGoal;

    protected override void StopListen() => events.ClickShowBtn -= ReachGoal;
}

public sealed class LeaderboardPrizeAchiev(LeaderboardGlobalUIEvents events) : BaseAchievement
{
    protected override void StartListen() => events.ClickRewardCollect += ReachGoal;

    protected override void StopListen() => events.ClickRewardCollect -= ReachGoal;
}

public sealed class DailyTakenNAchiev(DailyGiftsEvents events) : BaseAchievement
{
    protected override void StartListen() => events.DailyGiftCollected += OnGiftCollected;

    protected override void StopListen() => events.DailyGiftCollected -= OnGiftCollected;

    /// <summary>
    /// Day counts from 0, so the gift with Day 1 gives progress 2 and reaches goal_daily_taken_2.
    /// </summary>
    private void OnGiftCollected(DailyRewardInfo gift) => CheckProgress(gift.Day + 1);
}

/// <summary>A start of the game at least <see cref="BaseAchievement.Target"/> hours after its install.</summary>
public sealed class SessionNStartAchiev(IGameSessionProvider session, IDateTimeProvider clock) : BaseAchievement
{
    public override bool IsReachedEarly() => session.PreviousSession is { } start && IsLateEnough(start);

    /// <summary>
    /// There is no event to wait for: the start is judged once, on activation. Activate has stored
    /// the callback by then, so ReachGoal can run from inside it.
    /// </summary>
    protected override void StartListen()
    {
        if (IsLateEnough(clock.Now()))
        {
            ReachGoal();
        }
    }

    private bool IsLateEnough(DateTime start) =>
        (start - DateTimeHelper.ConvertFromUnixTimestamp(session.InstallTimeStamp)).TotalHours >= Target;
}
