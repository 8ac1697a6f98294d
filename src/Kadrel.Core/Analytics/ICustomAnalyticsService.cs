/*
 * Declares the typed calls by which game code reports what happened. Callers hand over game
 * objects and enums such as MatchInfo and GameResult, and leave event names and parameter building
 * to the implementer. LaunchReports, for instance, uses it to store the user id and to close a
 * match lost to a quit.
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

namespace Kadrel.Core.Analytics;

/// <summary>The game's one way to analytics: a sender for each game event.</summary>
public interface ICustomAnalyticsService : IAnalyticsService
{
    event Action? OnInitialized;

    /// <summary>
    /// Needed beside OnInitialized, because a C# event is not replayed to a handler that subscribes
    /// after it was raised.
    /// </summary>
    bool Initialized { get; }

    void SendMatchStart(MatchInfo match);

    /// <summary>
    /// The match need not belong to this run: LaunchReports passes one saved by an earlier session,
    /// with an AppQuit result.
    /// </summary>
    void SendMatchEnd(MatchInfo match, MatchResult result);

    void SendActionAfterMatch(ActionAfterMatch action, MatchEndRemindType prompt);

    /// <summary>
    /// The type of prompt alone selects between this overload and the one for match-end reminders.
    /// </summary>
    void SendActionAfterMatch(ActionAfterMatch action, OnboardingAnalyticsStage prompt);

    void SendDuelEnd(GameResult result);

    void SendDailyGift(DailyRewardInfo gift);

    void SendRewardedAdWatch(RewardedAdPlacement placement, int adNumber);

    void SendChestReceived(int chests, ItemsSource source);

    void SendChestOpened(int chests);

    void SendRoundDone(RoundResultInfo round);

    void SendEmojiOpen(MatchInfo match);

    void SendEmojiSelect(MatchInfo match);

    void SendGameModeHelp(GameMode gameMode);

    void SendNetworkUp(bool startedWithNetwork);

    void TrySendAppsFlyerId();

    void SendGettingCohort(string cohort);

    void SetUserCard(string key, string stringParam);

    void SetUserCard(string key, int intParam);

    void UserCardIncrement(string key, int increaseValue);

    void SendQuest(int questsId, QuestState state);

    void SendOnboarding(OnboardingAnalyticsStage stage, int step);

    /// <summary>
    /// Null is allowed for activity, for a step that has none.
    /// </summary>
    void SendOnboarding(OnboardingAnalyticsStage stage, int step, string? activity);

    void SendOnboardingClick(OnboardingAnalyticsStage stage, int step, int btn);

    void SendOnboardingClick(OnboardingAnalyticsStage stage, int step, string? activity, int btn);

    void SendCurrency_Get(RewardType currency, ItemsSource source, int amount, int current);

    void SendCurrency_Spent(RewardType currency, string itemId, int amount, int current);

    void SendRoyalPassPrize(int prizeLevel, string status);

    void SendAdsLogic(AdsLogic logic, string code);
}
