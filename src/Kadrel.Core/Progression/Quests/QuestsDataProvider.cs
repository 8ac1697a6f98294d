using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Quests;

/// <summary>Keeps the day's quests and the shuffled sequence that the next ones are drawn from.</summary>
public sealed class QuestsDataProvider(IKeyValueStorageProvider store, IDateTimeProvider clock)
    : BaseDataProvider<QuestsSerializableSaveInfo>(store, nameof(QuestsDataProvider)), IPastStamps
{
    private const int RESET_HOUR = 24;

    /// <summary>When the day's set was drawn.</summary>
    public long DailyTimestamp => DateTimeHelper.ValidOrZero(SerializableSaveInfo.DailyGenerationTimestamp);

    public int Version => SerializableSaveInfo.Version;

    /// <summary>A version that could not be read is of a record that this game could read: its own.</summary>
    public bool VersionIsUnreadable => UnreadableMembers.Contains(nameof(QuestsSerializableSaveInfo.Version));

    private List<int> Sequence => SerializableSaveInfo.DailyQuestsSequence;

    public List<QuestItemModel> GetDailyQuests() => SerializableSaveInfo.DailyQuests;

    public void SettlePast(DateTime now) => SettledPast(ref SerializableSaveInfo.DailyGenerationTimestamp, now);

    public void SetCurrentVersion(int version) => Change(save => save.Version = version);

    public void ClaimReachedGoals() => Change(save => save.ClaimedGoals = save.ReachedGoals);

    public void SaveGenerationDailyQuests(List<QuestItemModel> quests) => Change(save =>
    {
        save.DailyGenerationTimestamp = DateTimeHelper.ConvertToUnixTimestamp(clock.Now());
        save.DailyQuests = quests;
    });

    public bool QuestsIsActiveForTime() =>
        !clock.CheckCurrentTimeForResetTimer(DateTimeHelper.ConvertFromUnixTimestamp(DailyTimestamp), RESET_HOUR);

    /// <summary>Starts a new sequence when the saved one is empty or names a quest that does not exist.</summary>
    public void EnsureSequence(int questsCount)
    {
        if (DailyQuestsSequenceIsEmpty() || Sequence.Exists(id => id < 0 || id >= questsCount))
        {
            SaveDailyQuestsSequence(Shuffled(questsCount));
        }
    }

    /// <summary>Draws the ids of the next set, so that every quest comes up once before any comes up again.</summary>
    public List<int> GetQuestsIds(int count, int questsCount)
    {
        List<int> ids = [.. Sequence.Take(count)];
        if (Sequence.Count > count)
        {
            RemoveIds(ids);
        }
        else if (Sequence.Count == count)
        {
            SaveDailyQuestsSequence(Shuffled(questsCount));
        }
        else
        {
            ids = [.. ids.Union(Shuffled(questsCount)).Take(count)];
            SaveDailyQuestsSequence([.. Shuffled(questsCount).Except(ids), .. ids]);
        }

        return ids;
    }

    private bool DailyQuestsSequenceIsEmpty() => Sequence.Count == 0;

    private void RemoveIds(List<int> ids) => Change(save => ids.ForEach(id => save.DailyQuestsSequence.Remove(id)));

    private void SaveDailyQuestsSequence(List<int> ids) => Change(save => save.DailyQuestsSequence = ids);

    private static List<int> Shuffled(int questsCount)
    {
        List<int> ids = [.. Enumerable.Range(0, questsCount)];
        ids.Shuffle();
        return ids;
    }
}
