/*
 * Wraps the saved TutorialInfo: behaviours write steps through CompleteStep, while activation
 * conditions and ShowOnboarding read them back. The day stamped by CompleteFirstStage holds back
 * the second hints of all three stages until a later day. ReadJson upgrades a record without a
 * valid version before anything else uses it.
 */
using Kadrel.Core.Player;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Onboarding;

/// <summary>Keeps the player's way through the onboarding stages, the tutorial quest and the one-off hints.</summary>
public sealed class OnboardingDataProvider(
    IKeyValueStorageProvider store, IDateTimeProvider clock, IPlayerProfileDataProvider profiles)
    : BaseDataProvider<TutorialInfo>(store, nameof(OnboardingDataProvider)), IPastStamps
{
    public const int ACTUAL_TUTORIAL_VERSION = 1;

    public OnboardingCollectionsInfo OnboardingCollectionsInfo => SerializableSaveInfo.OnboardingCollectionsInfo;

    public OnboardingLeaderboardInfo OnboardingLeaderboardInfo => SerializableSaveInfo.OnboardingLeaderboardInfo;

    public OnboardingQuestsInfo OnboardingQuestsInfo => SerializableSaveInfo.OnboardingQuestsInfo;

    public long MainOnboardingCompleteTimestamp =>
        DateTimeHelper.ValidOrZero(SerializableSaveInfo.MainOnboardingCompleteTimestamp);

    public long SpinnerTutorialShownTimestamp =>
        DateTimeHelper.ValidOrZero(SerializableSaveInfo.SpinnerTutorialShownTimestamp);

    public long DailyRewardsTutorialShownTimestamp =>
        DateTimeHelper.ValidOrZero(SerializableSaveInfo.DailyRewardsTutorialShownTimestamp);

    public bool SpinnerTutorialShowed => SpinnerTutorialShownTimestamp > 0;

    public bool DailyRewardsTutorialShowed => DailyRewardsTutorialShownTimestamp > 0;

    private long TodayStamp => DateTimeHelper.ConvertToUnixTimestamp(clock.Today());

    /// <summary>
    /// Returns the live object inside the save, so changing it changes the record. An unknown stage
    /// gives null.
    /// </summary>
    public AOnboardingStageInfo? GetStage(OnboardingAnalyticsStage stage) => stage switch
    {
        OnboardingAnalyticsStage.Collection => OnboardingCollectionsInfo,
        OnboardingAnalyticsStage.Leaderboard => OnboardingLeaderboardInfo,
        OnboardingAnalyticsStage.Quests => OnboardingQuestsInfo,
        _ => null,
    };

    public int GetCollectionCurrentStep() => OnboardingCollectionsInfo.Step;

    public int GetLeaderboardCurrentStep() => OnboardingLeaderboardInfo.Step;

    public int GetQuestsCurrentStep() => OnboardingQuestsInfo.Step;

    public bool IsOnboardingCompleted() =>
        OnboardingCollectionsInfo.IsCompleted && OnboardingLeaderboardInfo.IsCompleted && OnboardingQuestsInfo.IsCompleted;

    /// <summary>Without a <paramref name="timestamp"/> the stage keeps the one of its earlier step.</summary>
    public void CompleteStep(OnboardingAnalyticsStage stage, int step, long? timestamp = null)
    {
        // The step is stored as given and not compared with the earlier one, so callers must keep
        // the order. An unknown stage changes no step, yet the check and the write below still
        // run.
        if (GetStage(stage)?.CurrentStepInfo is { } info)
        {
            info.CompletedOnboardingStep = step;
            // Only the match end passes a timestamp; the two hints pass none and so leave the
            // match end's time in place.
            info.CompletedOnboardingStepTimeStamp = timestamp ?? info.CompletedOnboardingStepTimeStamp;
        }

        // Checked after the step is stored, so that the call which finishes the last open stage
        // also sets the completion time.
        if (IsOnboardingCompleted())
        {
            SerializableSaveInfo.MainOnboardingCompleteTimestamp =
                timestamp ?? DateTimeHelper.ConvertToUnixTimestamp(clock.Now());
        }

        WriteSave();
    }

    public void CompleteFirstStage(long timestamp) => Change(save => save.FirstStageTimeStamp = timestamp);

    /// <summary>True from the day after the first stage was shown.</summary>
    public bool FirstStageIsCompleted()
    {
        var shown = DateTimeHelper.ValidOrZero(SerializableSaveInfo.FirstStageTimeStamp);
        // Both values are day stamps: on the day of the hint they are equal and the result is
        // false, and the next day's stamp is greater and gives true. Zero means never shown and
        // stays false.
        return shown > 0 && shown < TodayStamp;
    }

    /// <summary>The first stage is stamped with its day.</summary>
    public void SettlePast(DateTime now) => SettledPast(ref SerializableSaveInfo.FirstStageTimeStamp, now.Date);

    public void CompleteTutorQuest() => Change(save => save.OnboardingQuestsInfo.TutorialQuestIsCompleted = true);

    public bool IsTutorialQuestCompleted() => OnboardingQuestsInfo.TutorialQuestIsCompleted;

    /// <summary>
    /// Stamped with the day rather than the moment; any value above zero makes
    /// SpinnerTutorialShowed true.
    /// </summary>
    public void CompleteTutorSpinner() => Change(save => save.SpinnerTutorialShownTimestamp = TodayStamp);

    public void CompleteTutorDailyRewards() => Change(save => save.DailyRewardsTutorialShownTimestamp = TodayStamp);

    public bool IsCompletedOneStepAction(string actionId) =>
        SerializableSaveInfo.CompletedOneStepActions.Contains(actionId);

    public void CompleteOneStepAction(string actionId)
    {
        // Keeps each id in the list once and skips the change when it is already there.
        if (!IsCompletedOneStepAction(actionId))
        {
            Change(save => save.CompletedOneStepActions.Add(actionId));
        }
    }

    /// <summary>
    /// Carries the current version so that a fresh record is not taken for an unversioned one by
    /// ReadJson.
    /// </summary>
    protected override TutorialInfo CreateDefaultSave() => new() { TutorialVersion = ACTUAL_TUTORIAL_VERSION };

    protected override void ReadJson()
    {
        base.ReadJson();
        // A record without the field reads as 0, the default of an int; negative values are
        // treated the same way.
        if (SerializableSaveInfo.TutorialVersion <= 0)
        {
            UpgradeUnversioned();
        }
    }

    /// <summary>
    /// A player who had begun to play before the stages existed is spared the first two; a new one begins them afresh,
    /// but keeps the one-off tutorials already shown, and what a newer game stored: a damaged version reads as none,
    /// and must not show them again.
    /// </summary>
    private void UpgradeUnversioned()
    {
        // Both must hold for a new player: level 1 with 10 XP already takes the other branch.
        if (profiles.Level == 1 && profiles.XP == 0)
        {
            // The old record must be held before the next line replaces it, or there would be
            // nothing to copy from.
            var stored = SerializableSaveInfo;
            SerializableSaveInfo = CreateDefaultSave();
            SerializableSaveInfo.DailyRewardsTutorialShownTimestamp = stored.DailyRewardsTutorialShownTimestamp;
            SerializableSaveInfo.SpinnerTutorialShownTimestamp = stored.SpinnerTutorialShownTimestamp;
            SerializableSaveInfo.CompletedOneStepActions = stored.CompletedOneStepActions;
            SerializableSaveInfo.UnknownMembers = stored.UnknownMembers;
        }
        else
        {
            // Sets the leaderboard to 3 and collections to 4, their MaxStep values. The quests
            // stage is left at its own step, so it can still run.
            OnboardingLeaderboardInfo.CurrentStepInfo.CompletedOnboardingStep = OnboardingLeaderboardInfo.MaxStep;
            OnboardingCollectionsInfo.CurrentStepInfo.CompletedOnboardingStep = OnboardingCollectionsInfo.MaxStep;
        }

        // The second branch still has the old version here; without this the record would count as
        // unversioned at the next read.
        Change(save => save.TutorialVersion = ACTUAL_TUTORIAL_VERSION);
    }
}
