using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Text;

namespace Kadrel.Core.Progression.Quests;

/// <summary>Fills quest records from their definitions: new ones, and saved ones that may be out of date.</summary>
internal sealed class QuestItemBuilder(QuestsStaticData data, LocationsManager locations)
{
    private const string CITY_MARKER = "_CITY_";

    public QuestItemModel CreateQuestItem(int questId, int rewardId)
    {
        var quest = new QuestItemModel
        {
            ClearQuestId = questId,
            ClearRewardId = rewardId,
            CityId = locations.GetLastUnlockedCityId(),
        };
        AppendQuestInfoToModel(quest);
        if (NamesCity(quest))
        {
            quest.Title = quest.Title.ToUpperInvariant();
        }

        return quest;
    }

    public QuestItemModel CreateEmptyQuest() => CreateQuestItem(QuestItemModel.EMPTY_QUEST_ID, rewardId: 0);

    /// <summary>Brings a saved set up to date, leaving out a quest that names something that does not exist.</summary>
    /// <returns>The quests that can go on, each once.</returns>
    public List<QuestItemModel> CorrectSavedQuests(List<QuestItemModel> quests)
    {
        List<QuestItemModel> known = [.. quests.Where(IsKnown).DistinctBy(quest => quest.ClearQuestId)];
        foreach (var quest in known)
        {
            // A city that the game does not have becomes the one that a new quest would name.
            if (locations.GetCityExtended(quest.CityId) is null)
            {
                quest.CityId = locations.GetLastUnlockedCityId();
            }

            AppendQuestInfoToModel(quest);
        }

        return known;
    }

    /// <summary>Gives the quest its title in the current language. A city's name in it is kept on one line.</summary>
    public void Translate(QuestItemModel quest)
    {
        if (quest.QuestType == QuestType.Undefined)
        {
            return;
        }

        var title = data.QuestsWithTargetCountInfo[quest.ClearQuestId].GetLocaledTitle();
        quest.Title = NamesCity(quest)
            ? title.Replace(CITY_MARKER, Label.Unbroken(locations.GetLocaledCityTitle(quest.CityId).ToUpperInvariant()))
            : title;
    }

    private bool IsKnown(QuestItemModel quest) =>
        (quest.ClearQuestId == QuestItemModel.EMPTY_QUEST_ID || data.HasQuest(quest.ClearQuestId))
        && data.HasReward(quest.ClearRewardId);

    private void AppendQuestInfoToModel(QuestItemModel quest)
    {
        if (quest.ClearQuestId == QuestItemModel.EMPTY_QUEST_ID)
        {
            (quest.QuestType, quest.CurrentCount, quest.TargetCount) = (QuestType.Undefined, 0, int.MaxValue);
            (quest.RewardType, quest.RewardAmount) = (RewardType.Coins, 0);
        }
        else
        {
            (quest.QuestType, _, quest.TargetCount) = data.QuestsWithTargetCountInfo[quest.ClearQuestId];
            (quest.RewardType, quest.RewardAmount) = data.Rewards[quest.ClearRewardId];
        }

        quest.IsCompleted = quest.CurrentCount >= quest.TargetCount;
        Translate(quest);
    }

    private static bool NamesCity(QuestItemModel quest) =>
        quest.QuestType == QuestType.PlayNMatchesInCity && !string.IsNullOrWhiteSpace(quest.CityId);
}
