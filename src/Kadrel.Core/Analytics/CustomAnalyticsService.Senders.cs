/*
 * Builds the reports for game events. Each sender fills a fresh parameter container and passes it
 * to Send, which hands it to DevToDev. The ends of rounds and of won or lost matches also go to
 * AppsFlyer with a shorter set of values. Parameter names, enum spellings and enum numbers all end
 * up in the reports, so changing one changes the data.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Rules;
using Kadrel.Services.Analytics;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Text;
using Events = Kadrel.Core.Analytics.KadrelsAnalyticsEvents;

namespace Kadrel.Core.Analytics;

public sealed partial class CustomAnalyticsService
{
    public void SendMatchStart(MatchInfo match)
    {
        // The count is also stored on the user card, apart from the event that carries the match
        // details.
        SetUserCard("match_count", match.MatchCount);
        Send(Events.MATCH_START, Params().AddMatchInfo(match));
    }

    public void SendMatchEnd(MatchInfo match, MatchResult result)
    {
        // Here emoji_count covers the whole match, while SendRoundDone sends the count of one
        // round under the same name. The location is passed as null when none has been opened.
        Send(Events.MATCH_END, Params()
            .AddMatchInfo(match)
            .Number("emoji_count", match.MatchEmojiCount)
            .Number("player_used_tiles", match.PlayerUsedTiles)
            .Number("restore_count", match.RestoreCount)
            .Text("max_location", _locations.GetLastOpenedLocation()?.CityId)
            .Flag("bot_profile", match.BotProfileWasClicked)
            .AddMatchResult(result));

        // AppsFlyer hears only of wins and losses; any other result goes to DevToDev alone.
        if (result.GameResult is GameResult.Loose or GameResult.Win)
        {
            _appsFlyer.SendToAppsFlyer(Events.MATCH_END, new()
            {
                ["game_mode"] = match.GameMode.ToLowerName(),
                ["result"] = result.GameResult.ToLowerName(),
            });
        }
    }

    public void SendRoundDone(RoundResultInfo round)
    {
        var match = round.MatchInfo;
        // The match details and the round number come from the match inside the round result, so
        // it must still describe the round that has just ended.
        Send(Events.ROUND_DONE, Params()
            .AddMatchInfo(match)
            .Number("emoji_count", match.RoundEmojiCount)
            .Number("round_number", match.CurrentRound)
            .Number("round_time ", round.RoundTime) // The blank is part of the name that dashboards know.
            .Number("player_sum_score", round.PlayerSumScore)
            .Number("bot_sum_score", round.BotSumScore)
            .Flag("round_result", round.PlayerWin)
            .Number("player_round_score", round.PlayerRoundScore)
            .Number("bot_round_score", round.BotRoundScore));

        // This dictionary takes the result as the text true or false, whereas the DevToDev event
        // above takes it as a flag.
        _appsFlyer.SendToAppsFlyer(Events.ROUND_DONE, new()
        {
            ["game_mode"] = match.GameMode.ToLowerName(),
            ["round_result"] = round.PlayerWin ? "true" : "false",
        });
    }

    public void SendDuelEnd(GameResult result) => Send(Events.DUEL_END, Params().AddGameResult(result));

    /// <summary>
    /// Both public overloads turn their prompt into an activity name and meet in the private one.
    /// An onboarding stage gets the prefix tutor_, and a reminder type gets none.
    /// </summary>
    public void SendActionAfterMatch(ActionAfterMatch action, MatchEndRemindType prompt) =>
        SendActionAfterMatch(action, prompt.GetActivityName());

    public void SendActionAfterMatch(ActionAfterMatch action, OnboardingAnalyticsStage prompt) =>
        SendActionAfterMatch(action, prompt.GetActivityName());

    public void SendEmojiOpen(MatchInfo match) =>
        Send(Events.EMOJI_OPEN, Params().Number("match_count", match.MatchCount));

    public void SendEmojiSelect(MatchInfo match) =>
        Send(Events.EMOJI_SELECT, Params().Number("match_count", match.MatchCount));

    /// <summary>
    /// The mode is sent as its number here, but to AppsFlyer as its lower-case name, so both the
    /// order and the names of the enum members matter.
    /// </summary>
    public void SendGameModeHelp(GameMode gameMode) =>
        Send(Events.GAME_MODE_HELP, Params().Number("game_mode", (int)gameMode));

    public void SendNetworkUp(bool startedWithNetwork) =>
        Send(Events.NETWORK_UP, Params().Flag("started_with_network", startedWithNetwork));

    public void SendGettingCohort(string cohort) => Send(Events.GET_COHORT, Params().Text("cohort", cohort));

    public void SendDailyGift(DailyRewardInfo gift) => Send(Events.Reward.DAILY_GIFT, Params().AddDailyGift(gift));

    /// <summary>
    /// The placement goes out as a name and the ad number just as the caller passed it; nothing is
    /// counted here.
    /// </summary>
    public void SendRewardedAdWatch(RewardedAdPlacement placement, int adNumber) =>
        Send(Events.RewardedAds.REWARDED_ADS_WATCH, Params()
            .Name("placement", placement)
            .Number("ad_number", adNumber));

    public void SendChestReceived(int chests, ItemsSource source) =>
        Send(Events.Chests.CHEST_RECEIVED, Params().Number("chest_current", chests).Name("source", source));

    public void SendChestOpened(int chests) =>
        Send(Events.Chests.CHEST_OPENED, Params().Number("chest_current", chests));

    /// <summary>
    /// Both amounts are sent as given. The caller must pass the current balance, since this class
    /// keeps none.
    /// </summary>
    public void SendCurrency_Get(RewardType currency, ItemsSource source, int amount, int current) =>
        Send(Events.Currency.CURRENCY_GET, Params()
            .Name("currency", currency)
            .Name("source", source)
            .Number("amount", amount)
            .Number("current", current));

    /// <summary>
    /// The item id must not be null, because it is put in lower case without a check.
    /// </summary>
    public void SendCurrency_Spent(RewardType currency, string itemId, int amount, int current) =>
        Send(Events.Currency.CURRENCY_SPENT, Params()
            .Name("currency", currency)
            .Text("item_id", itemId.ToLowerInvariant())
            .Number("amount", amount)
            .Number("current", current));

    /// <summary>
    /// The status is lowered in the same way and must not be null either.
    /// </summary>
    public void SendRoyalPassPrize(int prizeLevel, string status) =>
        Send(Events.RoyalPass.ROYAL_PASS_PRIZE, Params()
            .Number("lvl", prizeLevel)
            .Text("state", status.ToLowerInvariant()));

    public void SendQuest(int questsId, QuestState state) =>
        Send(Events.Quest.QUEST, Params().Number("id", questsId).Name("state", state));

    /// <summary>
    /// This overload sends no activity at all, while the one that takes an activity sends at least
    /// the word undefined.
    /// </summary>
    public void SendOnboarding(OnboardingAnalyticsStage stage, int step) =>
        Send(Events.ONBOARDING, OnboardingParams(stage, step));

    /// <summary>
    /// The sender's name is passed along only so that the log can tell which call brought a bad
    /// activity.
    /// </summary>
    public void SendOnboarding(OnboardingAnalyticsStage stage, int step, string? activity) =>
        Send(Events.ONBOARDING, OnboardingParams(stage, step)
            .Text("activity", ValidActivity(nameof(SendOnboarding), stage, step, activity)));

    public void SendOnboardingClick(OnboardingAnalyticsStage stage, int step, int btn) =>
        Send(Events.ONBOARDING_CLICK, OnboardingParams(stage, step).Number("btn", btn));

    /// <summary>
    /// Adds the checked activity to what the shorter overload sends, under the same event name.
    /// </summary>
    public void SendOnboardingClick(OnboardingAnalyticsStage stage, int step, string? activity, int btn) =>
        Send(Events.ONBOARDING_CLICK, OnboardingParams(stage, step)
            .Number("btn", btn)
            .Text("activity", ValidActivity(nameof(SendOnboardingClick), stage, step, activity)));

    /// <summary>
    /// Sends no event: the policy and the code are written to the user card. The code can be one of
    /// the factory's markers, such as INVALID_CODE.
    /// </summary>
    public void SendAdsLogic(AdsLogic logic, string code)
    {
        SetUserCard("ads_logic", logic.ToLowerName());
        SetUserCard("country_code", code);
    }

    /// <summary>
    /// A new container for each event, so no parameters carry over from the one before.
    /// </summary>
    private static DevToDevParamsContainer Params() => new();

    /// <summary>
    /// Stage and step are shared by all four onboarding senders, which then add their own values to
    /// the returned container.
    /// </summary>
    private static DevToDevParamsContainer OnboardingParams(OnboardingAnalyticsStage stage, int step) =>
        Params().Name("stage", stage).Number("step", step);

    /// <summary>
    /// A bad activity does not hold back the event: it is logged and replaced by undefined, so the
    /// step still shows up in the reports.
    /// </summary>
    private static string ValidActivity(string sender, OnboardingAnalyticsStage stage, int step, string? activity)
    {
        if (activity.IsValidString())
        {
            return activity;
        }

        ProjectLogger.LogError($"{sender}:{stage}:{step}: try send invalid activity {activity}");
        return AnalyticsActivityExtension.UNDEFINED_ACTIVITY;
    }

    /// <summary>
    /// The action goes out as its number, for example 2 for Home, so the values in ActionAfterMatch
    /// must stay as they are.
    /// </summary>
    private void SendActionAfterMatch(ActionAfterMatch action, string activity) =>
        Send(Events.ACTION_AFTER_MATCH, Params().Number("action", (int)action).Text("activity", activity));

    private void Send(string eventName, DevToDevParamsContainer parameters) =>
        _devToDev.SendCustomEvent(eventName, parameters);
}
