namespace Kadrel.Core.Progression.Quests;

/// <summary>The moments of a quest that analytics hears of.</summary>
public enum QuestState
{
    Activated = 0,
    Completed = 1,
    Claimed = 2,
}
