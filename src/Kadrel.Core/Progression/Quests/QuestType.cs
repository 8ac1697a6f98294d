/*
 * Selects the counter that QuestsLogicFactory builds for a quest.
 */
namespace Kadrel.Core.Progression.Quests;

/// <summary>What a quest counts. The numbers are saved.</summary>
public enum QuestType
{
    /// <summary>
    /// Marks an empty slot: it gets no title and no analytics report, and Validate rejects it in a
    /// definition.
    /// </summary>
    Undefined = 0,
    WinNMatch = 1,
    CompleteNRounds = 2,
    UseEmoji = 3,
    UseBoneyardNTimes = 4,
    GetNTrophies = 5,
    UseFortuneWheel = 6,
    CollectDailyGift = 7,
    CompleteDuel = 8,
    OpenNChests = 9,
    LevelUp = 10,
    PlayNMatches = 11,
    WinNClassicMatches = 12,
    WinNBlockMatches = 13,
    WinNFiveMatches = 14,
    UseDouble = 15,
    WinNRounds = 16,
    PlayNMatchesInCity = 17,
}
