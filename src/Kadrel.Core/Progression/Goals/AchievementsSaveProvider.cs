/*
 * Keeps the ids of the goals that were reached, each added once. MarkGoalsAsReached writes the
 * save immediately, while MarkGoalsAsReached_NonWrite changes only the list in memory, which lets
 * AchievementsManager mark several goals in Prewarm and write once.
 */
using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Goals;

public sealed class AchievementsSave() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "player_goals_json_save";

    /// <summary>
    /// Holds the keys of the goal table, so renaming a key there opens that goal again for players
    /// who had reached it.
    /// </summary>
    public List<string> ReachedGoals = [];
}

public sealed class AchievementsSaveProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<AchievementsSave>(store, nameof(AchievementsSaveProvider))
{
    public bool GoalIsReached(string goalName) => SerializableSaveInfo.ReachedGoals.Contains(goalName);

    /// <summary>False when the goal was reached before.</summary>
    public bool MarkGoalsAsReached(string goalName)
    {
        var added = MarkGoalsAsReached_NonWrite(goalName);
        if (added)
        {
            WriteSave();
        }

        return added;
    }

    /// <summary>
    /// The caller must call WriteSave after a true result, or the mark stays in memory only.
    /// </summary>
    public bool MarkGoalsAsReached_NonWrite(string goalName)
    {
        if (GoalIsReached(goalName))
        {
            ProjectLogger.LogWarning($"MarkGoalsAsReached: already reached {goalName}");
            return false;
        }

        SerializableSaveInfo.ReachedGoals.Add(goalName);
        return true;
    }

    protected override void ReportDamage(Exception exception)
    {
        Log.Error(ProjectLogger.FormatLog("PlayerGoalsData: save parse exc"));
        Log.Exception(exception);
    }
}
