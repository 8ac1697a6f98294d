using Kadrel.Core.Progression.Economy;

namespace Kadrel.Core.Progression.Quests;

/// <summary>One quest of the day's set. Its fields are the save format.</summary>
public sealed class QuestItemModel
{
    public const int MAX_PERCENT = 100;

    /// <summary>The <see cref="ClearQuestId"/> of a slot that holds no quest.</summary>
    public const int EMPTY_QUEST_ID = int.MinValue;

    public string Title = "";
    public RewardType RewardType;
    public int RewardAmount;
    public bool IsCompleted;
    public int TargetCount;
    public QuestType QuestType;
    public bool IsRewardClaimed;
    public int CurrentCount;
    public int ClearQuestId;
    public int ClearRewardId;
    public bool IsTutorialQuest;
    public string CityId = "";

    public float PercentProgress01 => (float)CurrentCount / TargetCount;

    /// <summary>The progress from 0 to 100. A count past the target is cut back to it.</summary>
    public int GetPercent()
    {
        if (CurrentCount >= TargetCount)
        {
            CurrentCount = TargetCount;
            return MAX_PERCENT;
        }

        return (int)MathF.Round(PercentProgress01 * MAX_PERCENT, MidpointRounding.ToEven);
    }
}
