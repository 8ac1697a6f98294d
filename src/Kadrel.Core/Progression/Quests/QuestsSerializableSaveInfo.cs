using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Quests;

public sealed class QuestsSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "quests_json";

    /// <summary>When the set was last generated or found current; 0 before the first one.</summary>
    public long DailyGenerationTimestamp;

    public List<QuestItemModel> DailyQuests = [];

    // Counters of a goal track that nothing advances; they stay part of the save format.
    public int DailyQuestsProgress;
    public int ReachedGoals;
    public int ClaimedGoals;
    public int RewardsPackId;

    /// <summary>The quest ids still to be handed out, in order.</summary>
    public List<int> DailyQuestsSequence = [];

    public int Version;
}
