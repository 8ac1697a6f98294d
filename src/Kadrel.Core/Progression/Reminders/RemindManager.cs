using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Reminders;

/// <summary>Chooses the reminder page that follows a match.</summary>
public sealed class RemindManager(RemindStaticData data, RemindDataProvider save, IEnumerable<IRemindCondition> conditions)
{
    private readonly Dictionary<MatchEndRemindType, IRemindCondition> _remindSpecificConditions =
        conditions.ToDictionary(condition => condition.RemindType);

    /// <summary>Walks the sequence one step, or two when the page whose turn it is makes no sense now.</summary>
    public MatchEndRemindType GetNextRemindType()
    {
        try
        {
            var sequence = data.RemindsSequence;
            var last = sequence.Count - 1;
            var position = save.RemindCount > last ? 0 : save.RemindCount;
            if (_remindSpecificConditions.TryGetValue(sequence[position], out var guard) && !guard.Condition())
            {
                position = save.IncreaseRemind(last);
            }

            save.IncreaseRemind(last);
            return sequence[position];
        }
        catch (Exception e)
        {
            ProjectLogger.LogError("GetNextRemindType: exc", e);
            return MatchEndRemindType.Collections;
        }
    }
}
