/*
 * Starts routines on a node of its own among the stage's persistent nodes, so that a change of
 * scene does not end them.
 */
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Toolkit.Frames;

/// <summary>Runs the routines of services, which must outlive scenes.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> steps);

    void StopRoutine(Routine? routine);
}

public sealed class RoutineRunner : IRoutineRunner
{
    private readonly Node _owner = Stage.Current.Persistent.Add(new Node(nameof(RoutineRunner)));

    public Routine StartRoutine(IEnumerator<Wait> steps) => _owner.StartRoutine(steps);

    /// <summary>
    /// Null is accepted and does nothing, so a caller need not check whether it started a routine.
    /// </summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();
}
