/*
 * Opens every unsaved goal at start-up and follows it to its report. Prewarm has the factory make
 * each goal, saves those reached early, and activates the others with a callback. When a goal
 * calls back, AchievementOnReached saves it and then reports it, at once or after the application
 * has started.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Services.Attribution;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Goals;

/// <summary>Watches the goals that are still open and reports each one once.</summary>
public sealed class AchievementsManager(
    IReadOnlyDictionary<string, AchievInfo> goals,
    AchievementsLogicFactory factory,
    AchievementsSaveProvider save,
    GlobalEvents globalEvents,
    IAppsFlyerAttributionService attribution) : IPrewarmHandler
{
    public void Prewarm()
    {
        try
        {
            var anyReachedEarly = false;
            foreach (var (index, (id, info)) in goals.Index().Where(goal => !save.GoalIsReached(goal.Item.Key)))
            {
                if (factory.Create(id, info) is not { } goal)
                {
                    ProjectLogger.LogError($"ERROR:{BaseAchievement.LOG_TAG} entity goal '{index}' is null for '{id}'");
                }
                else if (goal.IsReachedEarly())
                {
                    // A goal passed before it was watched is saved but not reported. Such goals
                    // are written together after the loop.
                    anyReachedEarly |= save.MarkGoalsAsReached_NonWrite(id);
                }
                else
                {
                    // The callback may come before Activate returns, as it does when
                    // SessionNStartAchiev finds the start late enough.
                    goal.Activate(() => AchievementOnReached(id));
                }
            }

            if (anyReachedEarly)
            {
                save.WriteSave();
            }
        }
        catch (Exception e)
        {
            ProjectLogger.LogError($"EXC:{BaseAchievement.LOG_TAG} Prewarm failed", e);
        }
    }

    private void AchievementOnReached(string id)
    {
        // Saving comes before the report, so a goal is reported at most once: the next Prewarm
        // skips a saved id.
        save.MarkGoalsAsReached(id);
        if (globalEvents.IsApplicationWasStarted)
        {
            Report();
        }
        else
        {
            // The boot does not wait for the attribution service, which drops whatever reaches it before its start.
            globalEvents.ApplicationWasStarted += Report;
        }

        void Report() => attribution.SendToAppsFlyer(id, null);
    }
}
