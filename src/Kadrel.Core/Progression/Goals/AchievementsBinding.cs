/*
 * Holds the table of goals and registers the classes that serve it. Each row ties a goal id to a
 * watching class and a target, and several rows may share one class. AchievementsManager receives
 * the table, and AchievementsLogicFactory later resolves each row's class from the container by
 * its type, so a class used in the table is also bound here.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.Core.Progression.Goals;

/// <summary>A row of the goal table: the class that watches the goal, and the number that it waits for.</summary>
public sealed record AchievInfo(Type TypeOfAchiev, int Target = 1);

public static class AchievementsBinding
{
    /// <summary>The goals by the name of the event that reports them.</summary>
    private static readonly OrderedDictionary<string, AchievInfo> Goals = new()
    {
        ["goal_inter_5"] = new(typeof(InterstitialNDisplayedAchievement), 5),
        ["goal_inter_10"] = new(typeof(InterstitialNDisplayedAchievement), 10),
        ["goal_inter_15"] = new(typeof(InterstitialNDisplayedAchievement), 15),
        ["goal_round2_started"] = new(typeof(RoundNStartedAchievement), 2),
        ["goal_match1_done"] = new(typeof(MatchNDoneAchiev), 1),
        ["goal_match2_done"] = new(typeof(MatchNDoneAchiev), 2),
        ["goal_match3_done"] = new(typeof(MatchNDoneAchiev), 3),
        ["goal_leaderboard_checked"] = new(typeof(LeaderboardCheckedAchiev)),
        ["goal_leaderboard_prize"] = new(typeof(LeaderboardPrizeAchiev)),
        ["goal_daily_taken_2"] = new(typeof(DailyTakenNAchiev), 2),
        ["goal_daily_taken_3"] = new(typeof(DailyTakenNAchiev), 3),
        ["goal_session_start_d2"] = new(typeof(SessionNStartAchiev), 24),
    };

    public static void BindClasses(Bindings bindings)
    {
        // Transient because rows share classes: the three interstitial goals need separate
        // instances, each with its own Identifier, Target and callback.
        bindings.Transient<RoundNStartedAchievement>();
        bindings.Transient<MatchNDoneAchiev>();
        bindings.Transient<LeaderboardCheckedAchiev>();
        bindings.Transient<LeaderboardPrizeAchiev>();
        bindings.Transient<DailyTakenNAchiev>();
        bindings.Transient<SessionNStartAchiev>();
        bindings.Transient<InterstitialNDisplayedAchievement>();
        bindings.Single<AchievementsLogicFactory>();
        // Supplies the table for the manager's dictionary parameter.
        bindings.Single<AchievementsManager>().With(Goals);
    }
}
