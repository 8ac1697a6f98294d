/*
 * Drives each league through joining, scoring and settling, with its record in the save provider
 * and its results announced through the events. Prewarm has to come first, since it leaves a
 * record for each league on which the later GetStored calls rely. CheckTournaments then asks each
 * league for its state and settles it, joins it or only refreshes its cached table. Joining stores
 * the city and date and draws rivals; settling ranks the final scores, remembers the champions and
 * adds the player's prize to those waiting.
 */
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>Runs the leagues on the device: joins them, counts the player's trophies, ranks and settles them.</summary>
public sealed class TournamentsManager(
    IPlayerProfileDataProvider profile,
    IDateTimeProvider clock,
    LocationsManager locations,
    TournamentsSaveProvider save,
    TournamentEvents events,
    BotGenerator bots,
    IPlayerMetaInfoGetter metaInfo,
    IReadOnlyList<ITournament> tournaments) : IPrewarmHandler
{
    /// <summary>
    /// Raising this number makes the next start drop older saves, uncollected prizes included.
    /// </summary>
    public const int VERSION = 1;

    /// <summary>Shown scores move in steps of this many trophies.</summary>
    private const int ScoreStep = 1;

    private int PlayerLevel => profile.Level;

    public void Prewarm()
    {
        try
        {
            // Leagues of a newer game are read as well as they can be, and keep their version; older ones are dropped.
            if (save.Version < VERSION)
            {
                if (!save.VersionIsUnreadable)
                {
                    save.FullReset();
                }

                // Written after a reset and for an unreadable version alike, so the next start
                // does not take this branch again.
                save.SetCurrentVersion(VERSION);
            }

            foreach (var league in tournaments)
            {
                Repair(league);
            }
        }
        catch (Exception exception)
        {
            // The failure is logged and not passed on, so the boot continues, but the leagues
            // after the failing one are not repaired in this run.
            ProjectLogger.LogError("EXC:Critical error initialize tournaments.", exception);
        }
    }

    /// <summary>Settles the leagues that are over and joins those that are open.</summary>
    /// <returns>For each league, whether a prize waits to be collected.</returns>
    public Dictionary<TournamentType, bool> CheckTournaments(Action? callback = null)
    {
        foreach (var league in tournaments)
        {
            Advance(league);
        }

        // Runs when all leagues have advanced and before the result is built, so a prize collected
        // in the callback is reported as gone.
        callback?.Invoke();
        return tournaments
            .Select(league => league.TournamentType)
            .ToDictionary(type => type, save.IsTournamentRewardExist);
    }

    /// <summary>Adds a match's trophies to every running league. A loss takes none away.</summary>
    public void IncreaseTrophies(int count)
    {
        if (count < 1)
        {
            return;
        }

        // The filter is evaluated as the loop goes, so each league is asked just before its own
        // trophies are added.
        foreach (var league in tournaments.Where(league => league.LeagueIsRunning()))
        {
            var stored = save.GetStored(league.TournamentType);
            stored.CollectedTrophies = Amounts.Sum(stored.CollectedTrophies, count);
        }

        // The loop edits the stored records directly, so nothing is written until this call.
        save.WriteSave();
        events.OnGetTrophies(count);
    }

    public bool TournamentRewardExist() =>
        tournaments.Any(league => save.IsTournamentRewardExist(league.TournamentType));

    /// <summary>The ranked table as it stands now, the player's row included.</summary>
    public List<TournamentCompetitor> GetCompetitorsForView(TournamentType type)
    {
        // Rivals show only the part of their score that is due now, while the player's row shows
        // the full stored total. Asking can write the save, namely when rivals are missing or
        // their cards are refreshed.
        var league = GetLeague(type);
        var stored = GetWithCompetitors(league);
        RefreshProfiles(stored);
        return Rank(stored, bot => league.CalculateCollectedTrophies_ViewOnly(bot, ScoreStep));
    }

    public List<BotTournamentCompetitor>? GetTournamentCompetitors(TournamentType type) =>
        save.GetTournamentCompetitors(type);

    /// <summary>
    /// The id is a place counted from 0, and one outside the prize list throws.
    /// </summary>
    public LeaderboardReward GetReward(TournamentType type, int rewardId) => GetLeague(type).Rewards[rewardId];

    public int GetRewardingPlaces(TournamentType type)
    {
        var league = GetLeague(type);
        // Reloads the table first, so that the count belongs to the stored city and not to one
        // cached earlier.
        league.LoadStaticDataForCity(false);
        return league.Rewards.Count;
    }

    public void ForceRecreateTournament(ITournament league)
    {
        // Joining comes first because it creates a missing record; SetPreviousWinners does nothing
        // without one.
        Join(league);
        StoreRandomChampions(league.TournamentType);
    }

    private static bool JoinLevelIsValid(int level) => level > 0;

    /// <summary>The sort is stable and the player goes in first, so the player wins every tie.</summary>
    private static List<TournamentCompetitor> Rank(
        TournamentSaveData stored, Func<BotTournamentCompetitor, int> score) =>
    [
        .. stored.Competitors
            .Select(bot => new TournamentCompetitor(score(bot), IsPlayer: false, bot.BotData))
            .Prepend(new TournamentCompetitor(stored.CollectedTrophies, IsPlayer: true, BotData: null))
            .OrderByDescending(row => row.CollectedTrophies),
    ];

    private ITournament GetLeague(TournamentType type) => tournaments.First(league => league.TournamentType == type);

    private void Advance(ITournament league)
    {
        switch (league.GetState())
        {
            case LeagueState.NotStarted or LeagueState.WaitCompleteAndJoinToNew:
                // Settling has to precede joining, which discards the rivals and overwrites the
                // city that the result needs.
                Settle(league);
                Join(league);
                break;
            case LeagueState.WaitJoinToNew:
                Join(league);
                break;
            case LeagueState.WaitComplete:
                Settle(league);
                break;
            default:
                // A running, waiting or completed league needs no step, only a table that matches
                // the player's level.
                league.ValidateCacheIfNeed(PlayerLevel);
                break;
        }
    }

    private void Join(ITournament league)
    {
        // A new league is always played in the last unlocked city. Its id is stored next, because
        // later reloads choose the city from the record.
        var cityId = league.LoadStaticDataForCity(true);
        save.ReinitializeTournament(league.TournamentType, DateTimeHelper.ConvertToUnixTimestamp(clock.Now()), cityId);
        // Records the player's level before the rivals are drawn, so the check in
        // StoreNewCompetitors finds it current.
        league.InitializeLeague(PlayerLevel);
        StoreNewCompetitors(league, PlayerLevel);
    }

    private void Settle(ITournament league)
    {
        var type = league.TournamentType;
        var stored = GetWithCompetitors(league);
        // If the player has levelled up since joining, this reloads the table of the stored city,
        // so the prizes are those of the league that was played.
        league.ValidateCacheIfNeed(stored.JoinPlayerLevel);
        var table = Rank(stored, bot => bot.MaxTrophies);
        // Counted from 0 and always found, since Rank adds the player's row. With 3 paid places,
        // index 2 is paid and announced as place 3, while index 3 is stored as NO_PLACE.
        var place = table.FindIndex(row => row.IsPlayer);
        var (paidPlaces, rewards) = league.GetTargetRateAndRewards();
        var isPaid = place < paidPlaces;
        // Evaluated only when the list is built below, after the player's total is zeroed; the
        // rows already hold their own copy of the score. The player's row has no BotData and is
        // marked by IsBot being false.
        var champions = table.Take(paidPlaces).Select(row => new BotTournamentCompetitor
        {
            BotData = row.BotData,
            MaxTrophies = row.CollectedTrophies,
            IsBot = !row.IsPlayer,
        });

        // Zeroed once the ranking has used it, and stored by the write in SetPreviousWinners.
        // Joining a new league does not touch this total.
        stored.CollectedTrophies = 0;
        save.SetPreviousWinners(type, [.. champions], isPaid ? place : TournamentSaveData.NO_PLACE, isCompleted: true);
        if (isPaid)
        {
            // Added to the prizes already waiting, so one left uncollected from an earlier league
            // is kept.
            save.IncreaseTournamentReward(type, rewards[place]);
        }

        // Not by its stamp: one joined in the first second of 1970 is stamped as never, and before it below zero.
        if (stored.TournamentCityId is not null)
        {
            events.OnTournamentComplete(type, place + 1);
        }
    }

    private TournamentSaveData GetWithCompetitors(ITournament league)
    {
        var stored = save.GetStored(league.TournamentType);
        // The list is empty if a join stopped between storing the city and storing the rivals;
        // they are then drawn for the stored join level.
        if (stored.Competitors.Count == 0)
        {
            StoreNewCompetitors(league, stored.JoinPlayerLevel);
        }

        return stored;
    }

    /// <summary>Each band draws one score for all its rivals, below the score of the band before it.</summary>
    private void StoreNewCompetitors(ITournament league, int level)
    {
        league.ValidateCacheIfNeed(level);
        var bands = league.GetCompetitorsSettings();
        var profiles = bots.TakeRandomBotsAsOpponentInfo(bands.Sum(band => band.Count));
        var competitors = new List<BotTournamentCompetitor>(profiles.Count);
        // Starts at the strongest band's own maximum, so the first draw is not narrowed. An empty
        // band list would throw here, but the asset check demands rivals.
        var score = bands[0].Trophies.Max;
        foreach (var band in bands)
        {
            // With bands of 60 to 90 and 30 to 60, a first draw of 72 leaves the second band's
            // limits at 30 and 60. Taking the lower of the two maxima keeps the list in descending
            // order.
            score = GameRandom.Range(band.Trophies.Min, Math.Min(band.Trophies.Max, score));
            for (var i = 0; i < band.Count; i++)
            {
                // The number of rivals added so far is also the index of the next unused profile,
                // so no profile is handed out twice across the bands.
                competitors.Add(new BotTournamentCompetitor
                {
                    BotData = profiles[competitors.Count],
                    MaxTrophies = score,
                    WeekDistrIdForWeekly = GameRandom.Range(0, league.GetCountIncrementsVariations()),
                });
            }
        }

        save.SetupTournamentCompetitors(league.TournamentType, competitors, level, metaInfo.GetMetaInfo());
    }

    /// <summary>The rivals' cards follow the player's progress; their scores never change.</summary>
    private void RefreshProfiles(TournamentSaveData stored)
    {
        var meta = metaInfo.GetMetaInfo();
        // An equal meta line means that the cards already match, which spares a refresh and a
        // write at each view.
        if (stored.PlayerMetaInfo == meta)
        {
            return;
        }

        foreach (var bot in stored.Competitors)
        {
            bot.BotData = bots.RefreshProfile(bot.BotData!);
        }

        stored.PlayerMetaInfo = meta;
        save.WriteSave();
    }

    /// <summary>Makes the stored league of this kind usable, whatever state it was read in.</summary>
    private void Repair(ITournament league)
    {
        var type = league.TournamentType;
        var stored = save.GetTournamentSaveData(type);
        // Without a usable city the whole league is made anew, which covers the remaining checks
        // as well.
        if (stored?.TournamentCityId is null || !locations.IsCityExistAndAvailable(stored.TournamentCityId))
        {
            ForceRecreateTournament(league);
            return;
        }

        if (!JoinLevelIsValid(stored.JoinPlayerLevel))
        {
            // The lower bound keeps a profile level of 0 from being stored as another invalid join
            // level.
            save.UpdateJoinLevel(type, Math.Max(1, PlayerLevel));
        }

        if (stored.PreviousWinners.Count < TournamentsGeneralStaticData.PODIUM_PLACES)
        {
            StoreRandomChampions(type);
        }

        ReplaceUnknownProfiles(stored.Competitors);
        // The player's own row has no profile to replace and is left out. The filtered list holds
        // the same objects as the record, so replacements reach the save.
        ReplaceUnknownProfiles([.. stored.PreviousWinners.Where(champion => champion.IsBot)]);
    }

    private void StoreRandomChampions(TournamentType type)
    {
        var champions = bots.TakeRandomBotsAsOpponentInfo(TournamentsGeneralStaticData.PODIUM_PLACES)
            .ConvertAll(bot => new BotTournamentCompetitor { BotData = bot });
        // The player holds none of these places, and the league counts as not settled afterwards.
        save.SetPreviousWinners(type, champions, TournamentSaveData.NO_PLACE, isCompleted: false);
    }

    private void ReplaceUnknownProfiles(List<BotTournamentCompetitor> competitors)
    {
        if (competitors.TrueForAll(bot => bots.IsKnown(bot.BotData)))
        {
            return;
        }

        // Draws a fresh profile for each position, but only rivals with an unknown one take
        // theirs; scores and order stay as they were.
        foreach (var (bot, fresh) in competitors.Zip(bots.TakeRandomBotsAsOpponentInfo(competitors.Count)))
        {
            if (!bots.IsKnown(bot.BotData))
            {
                bot.BotData = fresh;
            }
        }

        save.WriteSave();
    }
}
