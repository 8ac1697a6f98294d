using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>One kind of league. Its state is never stored: it follows from the clock and the saved record.</summary>
public interface ITournament
{
    TournamentType TournamentType { get; }

    /// <summary>The prizes in the league's city, the first place first.</summary>
    IReadOnlyList<LeaderboardReward> Rewards { get; }

    /// <summary>The time of day in which the league runs.</summary>
    TimeRange ActiveTimeRange { get; }

    /// <summary>The part of a rival's final score that is shown now, in steps of <paramref name="multiply"/>.</summary>
    int CalculateCollectedTrophies_ViewOnly(BotTournamentCompetitor bot, int multiply);

    /// <summary>Chooses the league's city, makes its data current and returns its id.</summary>
    string LoadStaticDataForCity(bool useLastUnlocked);

    void InitializeLeague(int currentPlayerLevel);

    IReadOnlyList<PlaceBotSettings> GetCompetitorsSettings();

    void ValidateCacheIfNeed(int currentPlayerLevel);

    (int RewardingPlaces, IReadOnlyList<LeaderboardReward> Rewards) GetTargetRateAndRewards();

    int GetCountIncrementsVariations();

    /// <summary>Whether trophies count now. Asking is also what raises the league's status event.</summary>
    bool LeagueIsRunning();

    LeagueState GetState();
}

/// <summary>What a league needs at the moment it is asked.</summary>
public enum LeagueState
{
    NotStarted = 0,

    /// <summary>
    /// Outside the window; an earlier league waits for the next window to be settled, and one joined ahead of the clock
    /// for its own window.
    /// </summary>
    WaitRunning = 1,
    Running = 2,

    /// <summary>Today's window is over and its league is not settled.</summary>
    WaitComplete = 3,
    Completed = 4,

    /// <summary>A new window is open and the stored league is settled.</summary>
    WaitJoinToNew = 5,
    WaitCompleteAndJoinToNew = 100,
}
