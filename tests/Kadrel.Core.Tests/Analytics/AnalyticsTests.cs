/*
 * Pins the exact text of the analytics events: names, order of fields and how each value is
 * encoded. A test either calls the analytics service directly or raises an event hub that the
 * service reports on. SentBy counts the journal's lines before and after the action and returns
 * just the new ones, written as a name followed by its JSON. The texts are compared character by
 * character, so a renamed, reordered or differently encoded field fails here.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Progression.Titles;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Local;

namespace Kadrel.Core.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The fields that match_start, round_done and match_end share, in the order they are sent. It
    /// has no outer braces, so each expected text can add fields of its own after it. The last
    /// field comes from CompletedMatchId, and the difficulty goes out as a lower-case name while
    /// the mode is a number.
    /// </summary>
    private const string MatchGroup = """
        "game_mode":2,"location":"sunspire","bet":40,"match_count":9,"difficulty":"loose","collection_id":3,"match_count_completed":8
        """;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own game and match, and
    /// Dispose ends that game.
    /// </summary>
    private readonly TestGame _game = TestGame.InMenu().Wait(4);

    /// <summary>
    /// The numbers all differ from one another, so a field filled from the wrong property shows up
    /// in the expected text.
    /// </summary>
    private readonly MatchInfo _match = new()
    {
        GameMode = GameMode.Five,
        CityId = "sunspire",
        Bet = 40,
        MatchCount = 9,
        Difficulty = Difficulty.Loose,
        CollectionId = 3,
        CompletedMatchId = 8,
        MatchEmojiCount = 5,
        RoundEmojiCount = 1,
        PlayerUsedTiles = 21,
        RestoreCount = 6,
        CurrentRound = 4,
        RoundTimeSum = 300,
        BotProfileWasClicked = true,
    };

    private ICustomAnalyticsService Analytics => _game.Resolve<ICustomAnalyticsService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Match_events_keep_their_names_order_and_encodings()
    {
        var round = new RoundResultInfo
        {
            MatchInfo = _match,
            RoundTime = 61,
            PlayerSumScore = 70,
            BotSumScore = 55,
            PlayerWin = true,
            PlayerRoundScore = 15,
            BotRoundScore = 10,
        };

        // Three calls give four lines, because SendMatchStart first updates the user card with the
        // match count. The emoji count is the round's (1) in round_done but the match's (5) in
        // match_end.
        var sent = _game.SentBy(() =>
        {
            Analytics.SendMatchStart(_match);
            Analytics.SendRoundDone(round);
            Analytics.SendMatchEnd(_match, MatchResult.Of(_match, GameResult.Win));
        });

        // The comparison is exact, down to the space inside the "round_time " key. The round
        // result is sent as a boolean, but the match result as the number 1.
        Assert.Equal(
            [
                """user_card{"key":"match_count","value":9}""",
                $$"""match_start{{{MatchGroup}}}""",
                $$"""round_done{{{MatchGroup}},"emoji_count":1,"round_number":4,"round_time ":61,"player_sum_score":70,"bot_sum_score":55,"round_result":true,"player_round_score":15,"bot_round_score":10}""",
                $$"""match_end{{{MatchGroup}},"emoji_count":5,"player_used_tiles":21,"restore_count":6,"max_location":"port-amber","bot_profile":true,"result":1,"time":300,"round_number":4}""",
            ],
            sent);
    }

    /// <summary>
    /// Emptying the unlocked cities relies on the provider keeping them in a List; with another
    /// collection type the cast would throw. The key must stay in its place with null as its value,
    /// not be dropped. Named picks out match_end, so other lines sent along with it do not matter.
    /// </summary>
    [Fact]
    public void Without_an_unlocked_city_the_match_end_carries_max_location_without_a_value()
    {
        ((List<LocationData>)_game.Resolve<LocationsDataProvider>().UnlockedLocations).Clear();

        var sent = _game.SentBy(() => Analytics.SendMatchEnd(_match, MatchResult.Of(_match, GameResult.Loose)));

        Assert.Contains("\"restore_count\":6,\"max_location\":null,\"bot_profile\":true", Assert.Single(sent.Named("match_end")));
    }

    /// <summary>
    /// Reads the attribution service's journal instead of the default one. There the mode and
    /// results are sent as lower-case words, and the unset PlayerWin as the string "false". The
    /// loop ends a match with every GameResult, Leave included, yet only the loss and the win may
    /// appear. Their order in the expected list is that of the enum's values.
    /// </summary>
    [Fact]
    public void Attribution_gets_rounds_wins_and_losses_but_no_leaves()
    {
        var sent = _game.SentBy(
            () =>
            {
                Analytics.SendRoundDone(new RoundResultInfo { MatchInfo = _match });
                foreach (var result in Enum.GetValues<GameResult>())
                {
                    Analytics.SendMatchEnd(_match, MatchResult.Of(_match, result));
                }
            },
            SdkName.AppsFlyer);

        Assert.Equal(
            [
                """round_done{"game_mode":"five","round_result":"false"}""",
                """match_end{"game_mode":"five","result":"loose"}""",
                """match_end{"game_mode":"five","result":"win"}""",
            ],
            sent);
    }

    /// <summary>
    /// The encoding differs from event to event, so none can be inferred from another. The daily
    /// gift type, the duel result and the action after a match go out as numbers, while placements,
    /// sources and currencies are lower-case names. "Chests" is lowered too, but "Menu" and the
    /// cohort "Control" keep their case, and a blank onboarding activity becomes "undefined".
    /// SendAdsLogic writes two user card lines, which AssertSent joins with a space.
    /// </summary>
    [Fact]
    public void The_other_senders_keep_their_names_order_and_encodings() => AssertSent(
        (() => Analytics.SendDuelEnd(GameResult.Leave), """duel_end{"result":2}"""),
        (() => Analytics.SendDailyGift(new DailyRewardInfo(4, DailyGiftType.Ads)), """daily_gift{"day":4,"type":1}"""),
        (() => Analytics.SendRewardedAdWatch(RewardedAdPlacement.DailyRWAds, 2),
            """rewarded_ads_watch{"placement":"dailyrwads","ad_number":2}"""),
        (() => Analytics.SendChestReceived(3, ItemsSource.BattlePass),
            """chest_received{"chest_current":3,"source":"battlepass"}"""),
        (() => Analytics.SendChestOpened(2), """chest_opened{"chest_current":2}"""),
        (() => Analytics.SendCurrency_Get(RewardType.Coins, ItemsSource.MatchVictoryAds, 20, 140),
            """currency_get{"currency":"coins","source":"matchvictoryads","amount":20,"current":140}"""),
        (() => Analytics.SendCurrency_Spent(RewardType.Gems, "Chests", 10, 5),
            """currency_spent{"currency":"gems","item_id":"chests","amount":10,"current":5}"""),
        (() => Analytics.SendRoyalPassPrize(7, "Claimed"), """royal_pass_prize{"lvl":7,"state":"claimed"}"""),
        (() => Analytics.SendQuest(12, QuestState.Completed), """quest{"id":12,"state":"completed"}"""),
        (() => Analytics.SendActionAfterMatch(ActionAfterMatch.Home, MatchEndRemindType.NewCityUnlocked),
            """action_after_match{"action":2,"activity":"newcityunlocked"}"""),
        (() => Analytics.SendActionAfterMatch(ActionAfterMatch.NewGame, OnboardingAnalyticsStage.Leaderboard),
            """action_after_match{"action":1,"activity":"tutor_leaderboard"}"""),
        (() => Analytics.SendOnboarding(OnboardingAnalyticsStage.Quests, 1), """onboarding{"stage":"quests","step":1}"""),
        (() => Analytics.SendOnboarding(OnboardingAnalyticsStage.Quests, 1, " "),
            """onboarding{"stage":"quests","step":1,"activity":"undefined"}"""),
        (() => Analytics.SendOnboardingClick(OnboardingAnalyticsStage.Collection, 2, "Menu", 3),
            """onboarding_click{"stage":"collection","step":2,"btn":3,"activity":"Menu"}"""),
        (() => Analytics.SendEmojiOpen(_match), """emoji_open{"match_count":9}"""),
        (() => Analytics.SendEmojiSelect(_match), """emoji_select{"match_count":9}"""),
        (() => Analytics.SendGameModeHelp(GameMode.Block), """game_mode_help{"game_mode":1}"""),
        (() => Analytics.SendNetworkUp(false), """network_up{"started_with_network":false}"""),
        (() => Analytics.SendGettingCohort("Control"), """get_cohort{"cohort":"Control"}"""),
        (() => Analytics.SendAdsLogic(AdsLogic.BrazilLogic, "BR"),
            """user_card{"key":"ads_logic","value":"brazillogic"} user_card{"key":"country_code","value":"BR"}"""));

    [Fact]
    public void What_the_hubs_announce_is_reported()
    {
        var leagues = _game.Resolve<TournamentEvents>();
        var settings = _game.Resolve<SettingsEvents>();
        var cities = _game.Resolve<LocationsEvents>();
        var profile = _game.Resolve<PlayerProfileEvents>();
        var titles = _game.Resolve<TitlesEvents>();
        // The third configured title, which the expected event reports as title 3.
        var title = _game.Resolve<TitlesConfigProvider>().Titles.Values.ElementAt(2);

        // The hubs are raised directly and nothing levels the player up, so the level sent stays 1
        // even after OnLevelUp. An event without parameters is read back as its bare name, as with
        // match_restored. The last case expects an empty text: a title reached with false must
        // send nothing.
        AssertSent(
            (() => leagues.OnTournamentRewardWasCollected(TournamentType.Weekly),
                """collect_reward{"activity":"leaderboard_weekly"}"""),
            (() => leagues.OnTournamentComplete(TournamentType.Daily, 17), """leaderboard{"type":"daily","position":17}"""),
            (() => profile.OnNewCollectionUnlocked(2), """collection_unlocked{"collection_id":2}"""),
            (profile.OnLevelUp, """level_up{"level":1,"resources":{"Coins":100}}"""),
            (() => settings.OnMusicChanged(false), """change_settings{"key":"music","bool_field":false}"""),
            (() => settings.OnSoundChanged(true), """change_settings{"key":"sounds","bool_field":true}"""),
            (_game.Resolve<MatchEvents>().OnMatchRestored, "match_restored"),
            (() => cities.OnNewCityUnlocked("sunspire"), """unlock_location{"player_lvl":1,"location":"sunspire"}"""),
            (() => cities.OnCollectedTrophiesChanged(8), """upd_trophies{"player_lvl":1,"trophies":8}"""),
            (() => cities.OnCityComplete("sunspire"), """complete_location{"player_lvl":1,"location":"sunspire"}"""),
            (() => titles.OnTitleReached(title, true), """unlock_title{"player_lvl":1,"title":3}"""),
            (() => titles.OnTitleReached(title, false), ""));
    }

    [Fact]
    public void The_level_and_user_id_go_out_at_every_launch_and_the_install_id_only_once()
    {
        // Sent reads the whole journal, which here covers the first launch and the restart. Two
        // launches therefore give two levels and two user ids, but a single install id.
        var sent = _game.Restart().Wait(4).Sent();

        Assert.Equal(2, sent.Named("current_level").Count);
        Assert.Equal(2, sent.Count(line => line.Contains("game_user_id")));
        Assert.Single(sent, line => line.Contains("ad_tracker_id"));
    }

    /// <summary>
    /// Runs the cases in order on the one game and joins the lines each of them sent with a space.
    /// That lets one string stand for several lines, and an empty one for no line at all.
    /// Assert.All goes through every case before it reports the failures.
    /// </summary>
    private void AssertSent(params (Action Send, string Expected)[] cases) =>
        Assert.All(cases, entry => Assert.Equal(entry.Expected, string.Join(' ', _game.SentBy(entry.Send))));
}
