/*
 * Drives the reminders, the rating prompt and the onboarding through the managers and events of a
 * booted game, with no real screen. State comes either from saves laid out before the boot or from
 * preferences overwritten before a restart. The clock is moved by hand, because the spacing of
 * prompts and the stages of the onboarding depend on the day.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Rating;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Services.Review;

namespace Kadrel.Core.Tests.Progression;

/// <summary>What the game brings up by itself: reminders, the rating prompt and the onboarding.</summary>
public sealed class PromptsTests : ProgressionTest
{
    private const MatchEndRemindType League = MatchEndRemindType.LeaderboardDaily;
    private const MatchEndRemindType Quests = MatchEndRemindType.Quests;
    private const MatchEndRemindType Collections = MatchEndRemindType.Collections;

    /// <summary>
    /// Positions count from 0 in the list League, Quests, Collections, so a saved 1 starts at
    /// Quests. With all quests claimed that turn passes to Collections, and the third call skips
    /// Quests again. Positions outside the list, 7 and -4, must still yield a reminder.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { Quests, Collections, League })]
    [InlineData(1, true, new[] { Collections, League, Collections })]
    [InlineData(7, false, new[] { League, League, Quests })]
    [InlineData(-4, false, new[] { League, Quests, Collections })]
    public void Reminders_take_turns_and_skip_the_quests_once_all_are_claimed(
        int savedPosition, bool allClaimed, MatchEndRemindType[] expected)
    {
        GivenContent<RemindStaticData>(RemindStaticData.DEFAULT_FILE_NAME, _ => new([League, Quests, Collections]));
        GivenSave(RemindSerializableSaveInfo.JSON, $$"""{"RemindCount":{{savedPosition}}}""");
        Get<QuestsManager>().GetQuests().ForEach(quest => quest.IsRewardClaimed = allClaimed);

        // Each element of the expected list triggers one call, and each call moves the turn on.
        Assert.Equal(expected, expected.Select(_ => Get<RemindManager>().GetNextRemindType()));
    }

    [Fact]
    public void The_rating_prompt_waits_for_three_matches_then_spaces_itself_out_until_it_is_answered()
    {
        // A date that no calendar has reads as "never asked".
        GivenSave(RateAppSerializableSaveInfo.JSON, $$"""{"LastTryTimestamp":{{long.MaxValue}}}""");
        var rating = Get<RateAppManager>();
        List<int> promptedOn = [];
        // One match ends per day, so the first prompt falls on day 3. The gaps are then 3, 3, 7
        // and 7 days.
        for (var day = 1; day <= 30; day++)
        {
            Get<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(new MatchResult { GameResult = GameResult.Win });
            Get<MainUIEvents>().OnPlayBtnClick();
            if (rating.NeedShow())
            {
                rating.WasShown();
                promptedOn.Add(day);
            }

            // Answered the day after the prompt of day 23. Another gap of seven days would end on
            // day 30, so the loop runs that far to show that the answer silences it.
            if (day == 24)
            {
                Get<RateAppEvents>().OnRateComplete();
            }

            Game.SetClock(Today.AddDays(1));
        }

        Assert.Equal([3, 6, 9, 16, 23], promptedOn);
    }

    /// <summary>
    /// The record carries no version and says step 1 for the collections. With 0 XP that becomes
    /// -1, with 5 XP it becomes 4; the quests, absent from the record, stay at -1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(5, 4)]
    public void An_unversioned_onboarding_record_spares_only_a_player_who_has_begun(int xp, int collectionsStep)
    {
        Get<PlayerCurrencyManager>().IncreaseXP(xp);
        // Written straight to the preferences because the XP above has already booted the game;
        // the restart makes it read the record.
        Game.Preferences.SetString(
            TutorialInfo.JSON,
            """{"OnboardingCollectionsInfo":{"CurrentStepInfo":{"CompletedOnboardingStep":1}},"SpinnerTutorialShownTimestamp":1772582400,"CompletedOneStepActions":["shown"]}""");
        Game.Restart();

        var save = Get<OnboardingDataProvider>();
        Assert.Equal((collectionsStep, -1), (save.GetCollectionCurrentStep(), save.GetQuestsCurrentStep()));

        // What was shown once stays shown.
        Assert.True(save.SpinnerTutorialShowed && save.IsCompletedOneStepAction("shown"));
        Assert.Contains("\"TutorialVersion\":1", Game.Preferences.GetString(TutorialInfo.JSON));
    }

    [Fact]
    public void The_onboarding_offers_no_page_but_a_stage_knows_its_way()
    {
        Get<OnboardingManager>().CreateConditions();
        Assert.Null(Get<OnboardingManager>().GetMatchEndOnboarding());

        // The stage is resolved and driven directly, as the manager has just offered none.
        var (stage, view) = (Get<QuestsOnboardingBehaviour>(), new HintRecorder());
        stage.View = view;
        stage.OnMatchEnd();
        stage.ShowOnboarding();
        stage.ShowOnboarding();
        var hint = Assert.Single(view.Hints);
        hint.Clicked(hint.Buttons[0]);
        // The repeated show and the repeated click must leave no trace: one hint in the view, and
        // one click among the reports.
        hint.Clicked(hint.Buttons[0]);
        Game.SetClock(Today.AddDays(1));
        stage.ShowOnboarding();

        Assert.Equal(
            [
                "SendOnboarding(Quests, 1)",
                "SendOnboarding(Quests, 2)",
                "SendOnboardingClick(Quests, 2, 1)",
                "SendOnboarding(Quests, 3)",
            ],
            Reports("SendOnboarding"));
    }

    /// <summary>
    /// Stands in for the screen and keeps the hints, so that the test can press their buttons
    /// itself.
    /// </summary>
    private sealed class HintRecorder : IOnboardingView
    {
        public List<OnboardingHint> Hints { get; } = [];

        public void ShowHint(OnboardingHint hint) => Hints.Add(hint);
    }
}
