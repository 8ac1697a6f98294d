using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Progression.Quests.Kinds;

/// <summary>Listens to one game event and counts it into the quest's record until the target is reached.</summary>
public abstract class CountingQuest(QuestsDataProvider save, QuestsEvents events) : IQuest
{
    private bool _listenEvent;

    public QuestItemModel? QuestInfo { get; private set; }

    protected virtual bool UpdatesBanner => false;

    public void Initialize(QuestItemModel questItemModel)
    {
        QuestInfo = questItemModel;
        _listenEvent = true;
        StartListen();
    }

    public void Dispose()
    {
        if (_listenEvent)
        {
            _listenEvent = false;
            StopListen();
        }
    }

    protected abstract void StartListen();

    protected abstract void StopListen();

    protected void CountOne() => IncreaseProgress(1);

    protected void CountIf(bool counts)
    {
        if (counts)
        {
            CountOne();
        }
    }

    protected void IncreaseProgress(int step)
    {
        // An event already under way still reaches a quest whose set was replaced by an earlier listener.
        if (!_listenEvent || QuestInfo is not { } quest)
        {
            return;
        }

        quest.CurrentCount = Amounts.Sum(quest.CurrentCount, step);
        quest.IsCompleted = quest.CurrentCount >= quest.TargetCount;
        if (UpdatesBanner)
        {
            events.OnUpdateBanner();
        }

        save.WriteSave();
        if (quest.IsCompleted)
        {
            Dispose();
            events.OnCompleteQuest(this);
        }
    }
}
