/*
 * Makes a goal from its table row: the container builds the class, then Initialize gives it its id
 * and target. An exception is logged and turned into null, so one broken row does not stop
 * AchievementsManager from opening the rest.
 */
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Goals;

public sealed class AchievementsLogicFactory(Container container)
{
    /// <summary>Null, after logging, when the goal's class cannot be made.</summary>
    public IAchievement? Create(string activeAchievementId, AchievInfo activeAchievement)
    {
        try
        {
            var goal = (IAchievement)container.Resolve(activeAchievement.TypeOfAchiev);
            goal.Initialize(activeAchievementId, activeAchievement.Target);
            return goal;
        }
        catch (Exception e)
        {
            ProjectLogger.LogError($"EXC:cannot resolve {activeAchievement.TypeOfAchiev} as {nameof(IAchievement)}", e);
            return null;
        }
    }
}
