using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Scenes;

internal enum Moment
{
    Created,
    Enabled,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    FocusLost,
    FocusGained,
    Quit,
}

/// <summary>
/// The life cycle of nodes and components. On joining a running scene each is injected through its
/// <c>Construct</c> methods, created, enabled if active, and started before it is first drawn.
/// </summary>
public abstract class Behaviour
{
    public bool IsDestroyed { get; private set; }

    /// <summary>The node that this behaviour is, or sits on.</summary>
    internal abstract Node Host { get; }

    /// <summary>In a running scene, with its node and all the node's ancestors active.</summary>
    internal bool IsEnabled { get; private set; }

    internal bool IsAdopted { get; set; }

    internal bool IsCreated { get; private set; }

    /// <summary>The routine ends when this behaviour is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.StartRoutine(this, steps);

    public void StopRoutines() => Stage.Current.StopRoutines(this);

    /// <summary>Calls the action after some scaled seconds; ends as a routine does.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    internal void Create()
    {
        if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Raise(Moment.Created);
            SyncEnabled();
        }
    }

    internal void SyncEnabled()
    {
        var enabled = IsCreated && !IsDestroyed && Host.IsActiveInTree;
        if (enabled == IsEnabled)
        {
            return;
        }

        IsEnabled = enabled;
        Raise(enabled ? Moment.Enabled : Moment.Disabled);
        if (!enabled)
        {
            StopRoutines();
        }
    }

    internal void End()
    {
        IsDestroyed = true;
        SyncEnabled();
        if (IsCreated)
        {
            Raise(Moment.Destroyed);
        }
    }

    /// <summary>One failing callback must not take the frame down with it.</summary>
    internal void Raise(Moment moment)
    {
        try
        {
            Dispatch(moment);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs once, for inactive nodes too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after the scene's initializables, for inactive nodes too.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    private void Dispatch(Moment moment)
    {
        switch (moment)
        {
            case Moment.Created: OnCreated(); break;
            case Moment.Enabled: OnEnabled(); break;
            case Moment.Start: OnStart(); break;
            case Moment.FixedUpdate: OnFixedUpdate(); break;
            case Moment.Update: OnUpdate(); break;
            case Moment.LateUpdate: OnLateUpdate(); break;
            case Moment.Disabled: OnDisabled(); break;
            case Moment.Destroyed: OnDestroyed(); break;
            case Moment.Quit: OnQuit(); break;
            case Moment.FocusLost or Moment.FocusGained:
                OnFocusChanged(moment == Moment.FocusGained);
                OnPauseChanged(moment == Moment.FocusLost);
                break;
        }
    }
}
