namespace Kadrel.Core.Progression.Reminders;

/// <summary>The pages that can follow a match.</summary>
public enum MatchEndRemindType
{
    LeaderboardDaily = 0,
    LeaderboardWeekly = 1,
    LeaderboardMonthly = 2,
    Quests = 3,
    Collections = 4,
    Revenge = 5,
    LevelUp = 1000,
    NewTitleReached = 1100,
    NewCityUnlocked = 2000,
}
