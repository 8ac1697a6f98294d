/*
 * Checks that goals are reported to analytics when they are reached, and only once, even over
 * restarts. The tests raise game events, then compare the goals kept in the save with the reports
 * in the journal.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Goals;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Services.Local;

namespace Kadrel.Core.Tests.Progression;

public sealed class GoalsTests : ProgressionTest
{
    [Fact]
    public void A_goal_is_reported_once_and_one_that_was_passed_earlier_not_at_all()
    {
        // The saved count of 12 has already passed the goals at 5 and 10, so these go into the
        // save but not into the journal. Of the later counts, 14 reaches nothing and 15 reaches
        // its goal.
        GivenSave("app_spec_json_save", """{"InterstitialWatchedCount":12}""");
        Game.Wait(1);

        Get<AdsEvents>().OnInterstitialDisplayed(14);
        Get<AdsEvents>().OnInterstitialDisplayed(15);
        Get<LeaderboardGlobalUIEvents>().OnClickShowBtn();
        Get<LeaderboardGlobalUIEvents>().OnClickShowBtn();
        Game.Restart(after: TimeSpan.FromHours(23)).Wait(1);
        Get<LeaderboardGlobalUIEvents>().OnClickShowBtn();
        // The two restarts add up to 24 hours.
        Game.Restart(after: TimeSpan.FromHours(1));

        Assert.Equal(
            ["goal_inter_5", "goal_inter_10", "goal_inter_15", "goal_leaderboard_checked", "goal_session_start_d2"],
            Json.Read<AchievementsSave>(Game.Preferences.GetString(AchievementsSave.JSON)).ReachedGoals);
        Assert.Equal(
            ["goal_inter_15", "goal_leaderboard_checked", "goal_session_start_d2"],
            Game.TakeJournal(SdkName.AppsFlyer).Select(line => (string?)line["name"]).OfType<string>());
    }

    [Fact]
    public void A_goal_that_is_overshot_is_dropped_for_the_run()
    {
        // Round 2 of a duel must not count, or the goal would be reached right here.
        Match.OnPrepareToStarted(new MatchInfo { CurrentRound = 2, IsDuel = true });
        // Round 3 passes the target of 2 without meeting it. That logs the error, and the matching
        // round 2 that follows no longer counts.
        Match.OnPrepareToStarted(new MatchInfo { CurrentRound = 3 });
        Match.OnPrepareToStarted(new MatchInfo { CurrentRound = 2 });

        Assert.False(Get<AchievementsSaveProvider>().GoalIsReached("goal_round2_started"));
        AssertOnlyError("progress 3 for 'goal_round2_started' is overflow. Target 2");
    }
}
