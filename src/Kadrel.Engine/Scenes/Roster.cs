/*
 * Keeps the behaviours whose class overrides the method for one moment, and calls that method on
 * them in the order they enlisted.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kadrel.Engine.Scenes;

/// <summary>The behaviours that override one per-frame step, so that the thousands that do not cost nothing.</summary>
internal sealed class Roster(Moment moment)
{
    private static readonly ConcurrentDictionary<(Type, Moment), bool> Overrides = new();

    private readonly List<Behaviour> _members = [];

    public void Enlist(Behaviour behaviour)
    {
        if (Overrides.GetOrAdd((behaviour.GetType(), moment), IsOverridden))
        {
            _members.Add(behaviour);
        }
    }

    public void Raise(Stage stage)
    {
        _members.RemoveAll(member => member.IsDestroyed);
        // The count is taken before the loop, so a behaviour enlisted by a callback waits for the
        // next raise.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i].IsEnabled && !stage.Holds(_members[i].Host))
            {
                _members[i].Raise(moment);
            }
        }
    }

    /// <summary>
    /// Moment.Update looks up OnUpdate; a declaring type other than Behaviour means that a subclass
    /// overrides it.
    /// </summary>
    private static bool IsOverridden((Type Type, Moment Moment) step) =>
        step.Type.GetMethod($"On{step.Moment}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Behaviour);
}
