/*
 * Plain data that OnboardingDataProvider loads, changes and saves; a timestamp of zero means that
 * the event has not happened.
 */
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Onboarding;

/// <summary>The saved record of the onboarding and of the one-off tutorials.</summary>
public sealed class TutorialInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "player_tutorial_json_save";

    public OnboardingLeaderboardInfo OnboardingLeaderboardInfo = new();
    public OnboardingCollectionsInfo OnboardingCollectionsInfo = new();
    public OnboardingQuestsInfo OnboardingQuestsInfo = new();
    /// <summary>
    /// Stays 0 when the stored record has no version, which makes OnboardingDataProvider run its
    /// upgrade.
    /// </summary>
    public int TutorialVersion;
    public long FirstStageTimeStamp;
    public long DailyRewardsTutorialShownTimestamp;
    public long SpinnerTutorialShownTimestamp;
    public long MainOnboardingCompleteTimestamp;
    public List<string> CompletedOneStepActions = [];
}
