/*
 * Plays out a player's day against the game's real managers, so that a test can read the resulting
 * profile and counters. LiveDay moves the game clock to a sitting hour, claims gifts and earnings,
 * plays a duel and then a run of matches, claiming earnings again after each so that the next city
 * choice sees the new balance. Duels and matches both go through Play, which raises the table's
 * events by hand and hands the outcome to MatchSettlement. The game passed in must be built from
 * Setup, because Play resolves the settlement from its container.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Levels;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Core.Tests.Progression.Simulation;

/// <summary>
/// Lives a player's days through the real services, with the screens' part done by hand: two sittings a day, each of
/// a duel and five matches whose outcome is drawn, and everything claimed that is on offer.
/// </summary>
internal sealed class SimulatedPlayer(TestGame game, bool watchesAds, int seed)
{
    /// <summary>
    /// Chance that a single draw goes to the player; it is used for rounds and again for the match
    /// result.
    /// </summary>
    private const double WinRate = 0.55;
    private const int MatchesPerSitting = 5;
    private const int RoundsPerMatch = 5;

    private static readonly int[] SittingHours = [9, 19];

    /// <summary>
    /// Seeded, so the same seed and the same order of draws repeat a run. An extra draw anywhere
    /// shifts the outcomes that come after it.
    /// </summary>
    private readonly Random _luck = new(seed);

    /// <summary>
    /// Counts matches that were really staked; duels and turns skipped for want of an affordable
    /// city stay out.
    /// </summary>
    public int MatchesPlayed { get; private set; }

    /// <summary>Matches played below the newest city for want of coins.</summary>
    public int MatchesInCheaperCities { get; private set; }

    public int ChestsOpened { get; private set; }

    public Profile Profile => Get<IPlayerProfileDataProvider>().Profile;

    private PlayerCurrencyManager Currency => Get<PlayerCurrencyManager>();

    /// <summary>Binds the settlement, which the game makes only at a table, for the whole run.</summary>
    public static GameSetup Setup(int seed) => new()
    {
        Seed = seed,
        Rebind = bindings =>
        {
            bindings.Single<MatchRewardModelFactory>();
            bindings.Single<MatchSettlement>();
        },
    };

    /// <summary>
    /// Expects a date at midnight, since the sitting hours are added to it. Play moves the clock on
    /// by a minute a round, so a full sitting takes 1 + 5 × 5 = 26 minutes and ends at 9:26 or
    /// 19:26, well before the next SetClock could turn time back.
    /// </summary>
    public void LiveDay(DateTime day)
    {
        foreach (var hour in SittingHours)
        {
            game.SetClock(day.AddHours(hour));
            ClaimGifts();
            ClaimEarnings();
            PlayDuel();
            for (var match = 0; match < MatchesPerSitting; match++)
            {
                PlayMatch();
                ClaimEarnings();
            }
        }
    }

    private T Get<T>()
        where T : notnull => game.Resolve<T>();

    /// <summary>Takes the gifts that are open now: the free ones, and with ads the rest.</summary>
    public void ClaimGifts()
    {
        Get<QuestsManager>().GetQuests();
        var (gifts, adGifts) = (Get<DailyRewardingManager>(), Get<DailyAdsGiftsManager>());
        if (gifts.IsAvailableFree)
        {
            gifts.UseDailyReward(useAds: false);
        }

        if (watchesAds)
        {
            gifts.UseDailyReward(useAds: true);
            Get<FortuneWheelManager>().Spin();
            // Ends when no gift is on offer, so it relies on Claim changing what GetNextGift
            // returns.
            while (adGifts.GetNextGift() is { } gift)
            {
                adGifts.Claim(gift);
            }
        }
    }

    private void ClaimEarnings()
    {
        // Tournaments are checked before their rewards are collected, and quests are claimed last,
        // after the chests have been opened.
        Get<TournamentsManager>().CheckTournaments();
        Get<DailyTournamentBehaviour>().CollectTournamentReward();
        Get<WeeklyTournamentBehaviour>().CollectTournamentReward();
        Get<RoyalPassManager>().ClaimAllAvailableRewards();
        // The count is read afresh on each pass, so the loop relies on OpenChest lowering it.
        // Chests that come out of the rewards above are opened in the same call.
        for (; Profile.Chests > 0; ChestsOpened++)
        {
            Get<IPlayerProfileDataProvider>().OpenChest();
        }

        Get<QuestsManager>().ClaimRewards(out _);
    }

    /// <summary>
    /// A duel has no bet, city or mode set and does not count towards MatchesPlayed; its result is
    /// ignored here.
    /// </summary>
    private void PlayDuel()
    {
        Get<IPlayerTimersDataProvider>().PlayDuel();
        Play(new MatchInfo { IsDuel = true });
    }

    private void PlayMatch()
    {
        // With no affordable city the match is skipped: nothing is counted, no reminder is asked
        // for and the clock stays where it is.
        if (ChooseCity() is not { } city)
        {
            return;
        }

        MatchesPlayed++;
        var modes = Get<IGameConfigProvider>().AvailableModes;
        var rules = city.Balance;
        // ChooseCity has already compared this price with the coins, so a refused bet means that
        // the two disagree, and the test fails.
        Assert.True(Currency.PayBet(rules.MatchTicketCost));
        var won = Play(new MatchInfo
        {
            GameMode = modes[MatchesPlayed % modes.Count],
            Bet = rules.MatchTicketCost,
            CityId = rules.CityId,
        });
        // The ad bonus comes on top of the payout that the settlement has already made in Play.
        if (won && watchesAds)
        {
            Currency.IncreaseCoins(rules.AdsRewardForWin, ItemsSource.MatchVictoryAds);
        }

        Get<RemindManager>().GetNextRemindType();
    }

    /// <summary>Selects the newest city whose ticket the player can pay.</summary>
    private CityExtendedInfo? ChooseCity()
    {
        var save = Get<LocationsDataProvider>();
        // LastOrDefault takes the newest city only as long as Cities lists them from oldest to
        // newest. A city must be both unlocked and affordable, so a player short of coins falls
        // back to an earlier one.
        var city = Get<LocationsStaticDataProvider>().Cities.Values.LastOrDefault(city =>
            save.IsCityUnlocked(city.Balance.CityId) && city.Balance.MatchTicketCost <= Profile.Coins);
        if (city is not null)
        {
            save.SelectCityIfUnlocked(city.Balance.CityId, invokeEvents: true);
            // Compares the choice with the last opened city after selecting it; any other city
            // means that the newest one was too dear.
            MatchesInCheaperCities += city.Balance.CityId == save.GetLastOpenedLocation()!.CityId ? 0 : 1;
        }

        return city;
    }

    private bool Play(MatchInfo match)
    {
        var (matchmaker, events) = (Get<Matchmaker>(), Get<MatchEvents>());
        match.BotData = Get<BotGenerator>().GenerateBotForMatch();
        matchmaker.CreateMatch(match);
        matchmaker.UseEmoji();
        // A duel lasts one round and a match five. Each round draws its own winner and reports
        // empty hands and zero scores, so nothing here depends on tiles.
        for (var round = 1; round <= (match.IsDuel ? 1 : RoundsPerMatch); round++)
        {
            events.OnBoneyardUsed();
            events.OnPlayerMakeMove(new MoveData { SelectedTileViewForMove = new TestTile(6, 6) });
            var (winner, result) = Wins()
                ? (OwnerHelper.PLAYER_ID, RoundResult.Win)
                : (OwnerHelper.BOT_ID, RoundResult.Loose);
            var hands = new Dictionary<int, int> { [OwnerHelper.PLAYER_ID] = 0, [OwnerHelper.BOT_ID] = 0 };
            matchmaker.RoundDone(hands, winner, 0, 0, isFinishMatch: round == RoundsPerMatch, 0, 0, result);
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        var settlement = Get<MatchSettlement>();
        // The match result is a fresh draw and does not follow from the rounds above: a player can
        // lose most rounds and still win the match.
        var payout = settlement.Pay(match, playerWon: Wins());
        settlement.Close(payout);
        return payout.IsWin;
    }

    private bool Wins() => _luck.NextDouble() < WinRate;
}
