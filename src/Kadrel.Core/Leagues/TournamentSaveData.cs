
namespace Kadrel.Core.Leagues;

/// <summary>One stored league.</summary>
public sealed class TournamentSaveData
{
    /// <summary>The <see cref="LastLeaguePlaceId"/> of a player who is not among the champions.</summary>
    public const int NO_PLACE = 1000;
    public string? TournamentCityId;
    public TournamentType TournamentType;

    /// <summary>The city in which <see cref="PreviousWinners"/> won.</summary>
    public string? PreviousTournamentCityId;

    /// <summary>The player's index among <see cref="PreviousWinners"/>.</summary>
    public int LastLeaguePlaceId = NO_PLACE;

    /// <summary>The prizes not yet collected; they outlive the league that paid them.</summary>
    public LeaderboardReward SummaryReward = new();
    public int JoinPlayerLevel;
    public long JoinDateUnix;
    public int CollectedTrophies;
    public List<BotTournamentCompetitor> Competitors = [];
    public List<BotTournamentCompetitor> PreviousWinners = [];

    /// <summary>The player's meta line when the rivals' profiles were last made to match it.</summary>
    public string? PlayerMetaInfo;
    public bool IsCompleted;
}
