namespace Kadrel.Core.Progression.Quests.Kinds;

/// <summary>Stands in an empty slot and counts nothing.</summary>
public sealed class EmptyQuest : IQuest
{
    public QuestItemModel? QuestInfo => null;

    public void Initialize(QuestItemModel questItemModel)
    {
    }

    public void Dispose()
    {
    }
}
