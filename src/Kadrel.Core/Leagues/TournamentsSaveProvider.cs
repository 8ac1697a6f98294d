/*
 * Keeps the league records in one saved object and offers the reads and changes that the leagues
 * need, looked up by type. Load reads the save and corrects its amounts before anything else uses
 * them. Changes to a single league go through Change, which edits the record and writes at once,
 * whereas AddTournament and FullReset leave the writing to the caller. Records are handed out as
 * live objects, so code that edits one directly has to call WriteSave itself.
 */
using Kadrel.Core.Config;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Leagues;

public sealed class TournamentsSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "tournaments_json";
    /// <summary>
    /// Zero in a new object, which is below TournamentsManager.VERSION, so such a save is handled
    /// like an old one at the start.
    /// </summary>
    public int Version;
    public List<TournamentSaveData> Tournaments = [];
}

public sealed class TournamentsSaveProvider(IKeyValueStorageProvider saveService)
    : BaseDataProvider<TournamentsSerializableSaveInfo>(saveService, nameof(TournamentsSaveProvider)),
        ISaveLoader,
        IPastStamps
{
    public int Version => SerializableSaveInfo.Version;

    /// <summary>A version that could not be read is of a record that this game could read: its own.</summary>
    public bool VersionIsUnreadable => UnreadableMembers.Contains(nameof(TournamentsSerializableSaveInfo.Version));

    public IReadOnlyList<TournamentSaveData> Tournaments => SerializableSaveInfo.Tournaments;

    public void SettlePast(DateTime now)
    {
        foreach (var league in SerializableSaveInfo.Tournaments)
        {
            // Passed by reference, so that the stored stamp itself can be changed.
            SettledPast(ref league.JoinDateUnix, now);
        }
    }

    public void Load()
    {
        ReadSave();
        // Amounts are corrected once, here, so that later sums and rankings can use them
        // unchecked. The corrected values are not written by this method.
        foreach (var league in Tournaments)
        {
            league.CollectedTrophies = Amounts.Stored(league.CollectedTrophies);
            league.SummaryReward = league.SummaryReward.Stored();
        }

        // No title holds a total below zero.
        var competitors = Tournaments.SelectMany(league => league.Competitors.Concat(league.PreviousWinners));
        // OfType also skips null profiles, such as that of the player among the champions.
        foreach (var bot in competitors.Select(competitor => competitor.BotData).OfType<BotData>())
        {
            bot.CollectedTrophies = Math.Max(bot.CollectedTrophies, 0);
        }
    }

    public void SetCurrentVersion(int version) => Change(save => save.Version = version);

    /// <summary>Drops everything, uncollected prizes included. The caller writes.</summary>
    public void FullReset() => SerializableSaveInfo = CreateDefaultSave();

    /// <summary>
    /// Null if the type has no record; if a save holds two of one type, the first one counts.
    /// </summary>
    public TournamentSaveData? GetTournamentSaveData(TournamentType type) =>
        SerializableSaveInfo.Tournaments.Find(league => league.TournamentType == type);

    /// <summary>For callers that run after the boot, which stores a league of every type.</summary>
    public TournamentSaveData GetStored(TournamentType type) =>
        GetTournamentSaveData(type) ?? throw new InvalidOperationException(NotExistMessage(type));

    /// <summary>Takes the place of the stored league of its type. The caller writes.</summary>
    public void AddTournament(TournamentSaveData league)
    {
        var leagues = SerializableSaveInfo.Tournaments;
        var index = leagues.FindIndex(stored => stored.TournamentType == league.TournamentType);
        if (index < 0)
        {
            leagues.Add(league);
        }
        else
        {
            leagues[index] = league;
        }
    }

    /// <summary>
    /// Prizes, champions and trophies stay as they are. The rivals are emptied because they belong
    /// to the old league, and an empty list is what makes the manager draw new ones.
    /// </summary>
    public void ReinitializeTournament(TournamentType type, long unixTimeNow, string newTournamentCityId) =>
        Change(GetOrAdd(type), league =>
        {
            league.TournamentCityId = newTournamentCityId;
            league.JoinDateUnix = unixTimeNow;
            league.Competitors = [];
        });

    public void SetupTournamentCompetitors(
        TournamentType type,
        List<BotTournamentCompetitor> competitors,
        int currentPlayerLevel,
        string playerMetaInfo) =>
        Change(GetOrAdd(type), league =>
        {
            league.JoinPlayerLevel = currentPlayerLevel;
            league.Competitors = competitors;
            league.PlayerMetaInfo = playerMetaInfo;
            // Cleared only together with the arrival of rivals, so a league counts as open once it
            // can be ranked.
            league.IsCompleted = false;
        });

    public List<BotTournamentCompetitor>? GetTournamentCompetitors(TournamentType type) => GetOrLog(type)?.Competitors;

    public void SetPreviousWinners(
        TournamentType type, List<BotTournamentCompetitor> previousWinners, int playerPlaceId, bool isCompleted) =>
        Change(GetTournamentSaveData(type), league =>
        {
            league.PreviousWinners = previousWinners;
            // Copies the current city, so a finished league has to be settled before the next join
            // overwrites it.
            league.PreviousTournamentCityId = league.TournamentCityId;
            league.LastLeaguePlaceId = playerPlaceId;
            league.IsCompleted = isCompleted;
        });

    /// <summary>
    /// Without a record the prize is not added and an error is logged.
    /// </summary>
    public void IncreaseTournamentReward(TournamentType type, LeaderboardReward reward) =>
        Change(GetOrLog(type), league => league.SummaryReward += reward);

    public bool IsTournamentRewardExist(TournamentType type) =>
        GetTournamentSaveData(type)?.SummaryReward.IsExist() ?? false;

    /// <summary>
    /// Puts in a new object and leaves the old one unchanged, so a caller that still holds the
    /// collected prize can read its amounts.
    /// </summary>
    public void ResetReward(TournamentType type) =>
        Change(GetTournamentSaveData(type), league => league.SummaryReward = new LeaderboardReward());

    public void UpdateJoinLevel(TournamentType type, int level) =>
        Change(GetTournamentSaveData(type), league => league.JoinPlayerLevel = level);

    private static string NotExistMessage(TournamentType type) => $"ERROR: Tournaments not exist {type}";

    /// <summary>
    /// A null league is skipped without a write, which lets callers pass the result of a lookup
    /// straight in.
    /// </summary>
    private void Change(TournamentSaveData? league, Action<TournamentSaveData> change)
    {
        if (league is not null)
        {
            change(league);
            WriteSave();
        }
    }

    private TournamentSaveData GetOrAdd(TournamentType type)
    {
        var league = GetTournamentSaveData(type) ?? new TournamentSaveData { TournamentType = type };
        // An existing record is put back at its own index, so the list grows only when the type
        // was missing.
        AddTournament(league);
        return league;
    }

    /// <summary>
    /// For callers to whom a missing league is an error worth logging but not worth stopping for;
    /// they still have to handle the null.
    /// </summary>
    private TournamentSaveData? GetOrLog(TournamentType type)
    {
        var league = GetTournamentSaveData(type);
        if (league is null)
        {
            ProjectLogger.LogError(NotExistMessage(type));
        }

        return league;
    }
}
