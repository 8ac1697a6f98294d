namespace Kadrel.Core.Progression.Quests;

/// <summary>Counts the progress of one open quest.</summary>
public interface IQuest : IDisposable
{
    QuestItemModel? QuestInfo { get; }

    void Initialize(QuestItemModel questItemModel);
}
