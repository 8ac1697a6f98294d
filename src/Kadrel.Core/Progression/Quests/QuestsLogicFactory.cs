/*
 * Turns a quest record into the live counter for its type. QuestsManager calls CreateQuestLogic
 * for the uncompleted quests of a set it adopts, after disposing the previous counters. The
 * counters share one save provider and one QuestsEvents, and take the event source that their type
 * needs.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Quests.Kinds;

namespace Kadrel.Core.Progression.Quests;

/// <summary>Makes the counter for a quest and sets it listening.</summary>
public sealed class QuestsLogicFactory(
    QuestsDataProvider save,
    QuestsEvents events,
    MatchEvents match,
    PlayerProfileEvents profile,
    TournamentEvents leagues)
{
    public IQuest CreateQuestLogic(QuestItemModel questItemModel)
    {
        var quest = Create(questItemModel.QuestType);
        // The constructors receive no record, so the counter must be initialized before it is
        // handed out.
        quest.Initialize(questItemModel);
        return quest;
    }

    /// <summary>
    /// A type without an arm of its own gets an EmptyQuest instead of an exception, so a new
    /// QuestType needs an arm here to count. Empty onboarding slots do arrive here: their count of
    /// 0 is below a target of int.MaxValue, so they pass as uncompleted.
    /// </summary>
    private IQuest Create(QuestType type) => type switch
    {
        QuestType.WinNMatch => new WinNMatchesQuest(save, match, events),
        QuestType.CompleteNRounds => new CompleteNRoundsQuest(save, match, events),
        QuestType.UseEmoji => new UseEmojiQuest(save, match, events),
        QuestType.UseBoneyardNTimes => new UseBoneyardNTimesQuest(save, match, events),
        QuestType.GetNTrophies => new GetNTrophiesQuest(save, leagues, events),
        QuestType.UseFortuneWheel => new UseFortuneWheelQuest(save, profile, events),
        QuestType.CollectDailyGift => new CollectDailyGiftQuest(save, profile, events),
        QuestType.CompleteDuel => new CompleteDuelQuest(save, match, events),
        QuestType.OpenNChests => new OpenNChestsQuest(save, profile, events),
        QuestType.LevelUp => new LevelUpQuest(save, profile, events),
        QuestType.PlayNMatches => new PlayNMatchesQuest(save, match, events),
        QuestType.WinNClassicMatches => new WinNClassicMatchesQuest(save, match, events),
        QuestType.WinNBlockMatches => new WinNBlockMatchesQuest(save, match, events),
        QuestType.WinNFiveMatches => new WinNFiveMatchesQuest(save, match, events),
        QuestType.UseDouble => new UseDoubleQuest(save, match, events),
        QuestType.WinNRounds => new WinNRoundsQuest(save, match, events),
        QuestType.PlayNMatchesInCity => new PlayNMatchesInCityQuest(save, match, events),
        _ => new EmptyQuest(),
    };
}
