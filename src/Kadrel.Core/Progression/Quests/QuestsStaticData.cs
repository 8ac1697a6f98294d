using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Quests;

/// <summary>The quests that a day's set is drawn from, and their rewards.</summary>
/// <param name="Rewards">Every regular quest carries the first one.</param>
/// <param name="DisableAdsSeconds">This close to midnight the set can no longer be refreshed for an ad.</param>
/// <param name="TutorQuestEnabled">Whether a first set may consist of the onboarding quest alone.</param>
public sealed record QuestsStaticData(
    IReadOnlyList<QuestWithTargetCountInfo> QuestsWithTargetCountInfo,
    IReadOnlyList<RewardInfo> Rewards,
    int QuestsPerDay = 3,
    double DisableAdsSeconds = 30,
    bool TutorQuestEnabled = false,
    int OnboardingQuestsId = 0,
    int OnboardingQuestsRewardId = 0) : IValidated
{
    public const string DEFAULT_FILE_NAME = "quests";

    public bool HasQuest(int id) => id >= 0 && id < QuestsWithTargetCountInfo.Count;

    public bool HasReward(int id) => id >= 0 && id < Rewards.Count;

    public void Validate(AssetCheck check)
    {
        check.Rewards(Rewards, nameof(Rewards));
        check.That(
            QuestsPerDay >= 1 && QuestsPerDay <= QuestsWithTargetCountInfo.Count,
            nameof(QuestsPerDay),
            "must lie between 1 and the number of quests");
        check.That(
            QuestsWithTargetCountInfo.All(quest => quest is { QuestType: not QuestType.Undefined, TargetCount: > 0 }),
            nameof(QuestsWithTargetCountInfo),
            "must give every quest a type and a positive target");
        check.That(HasQuest(OnboardingQuestsId), nameof(OnboardingQuestsId), "must name a quest");
        check.That(HasReward(OnboardingQuestsRewardId), nameof(OnboardingQuestsRewardId), "must name a reward");
    }
}
