/*
 * Turns the protected callbacks of an engine node into calls on an interface, so that a class that
 * is not a node can follow frames, fixed steps, pause, focus and quit. The receiver is set through
 * EventHandler.
 */
using Kadrel.Engine.Scenes;

namespace Kadrel.Toolkit.Frames;

public interface IEngineSceneContextEventHandler
{
    void RelayPause(bool paused);

    void RelayFrame();

    void RelayQuit();

    void RelayFixedStep();

    void RelayLateFrame();

    void RelayFocus(bool hasFocus);
}

/// <summary>A node that passes every callback of the engine on to a receiver.</summary>
public sealed class EngineSceneContext : Node
{
    /// <summary>
    /// While this is null, callbacks are dropped, not queued, so a receiver hears nothing from
    /// before it was assigned.
    /// </summary>
    public IEngineSceneContextEventHandler? EventHandler { get; set; }

    protected override void OnUpdate() => EventHandler?.RelayFrame();

    protected override void OnFixedUpdate() => EventHandler?.RelayFixedStep();

    protected override void OnLateUpdate() => EventHandler?.RelayLateFrame();

    protected override void OnPauseChanged(bool isPaused) => EventHandler?.RelayPause(isPaused);

    protected override void OnFocusChanged(bool hasFocus) => EventHandler?.RelayFocus(hasFocus);

    protected override void OnQuit() => EventHandler?.RelayQuit();
}
