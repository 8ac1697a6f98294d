/*
 * Runs an action once after a wait in real seconds, by handing a two-step iterator to the routine
 * runner, which drives it from there.
 */
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;

namespace Kadrel.Core.Analytics;

internal static class DelayedCall
{
    /// <summary>The wait goes on through pauses and scene changes.</summary>
    public static void CallAfter(this IRoutineRunner routines, float realSeconds, Action action) =>
        routines.StartRoutine(WaitAndCall(realSeconds, action));

    private static IEnumerator<Wait> WaitAndCall(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }
}
