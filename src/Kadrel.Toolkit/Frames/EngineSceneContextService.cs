/*
 * Passes the engine's per-frame and application callbacks on as plain events, so that code outside
 * any scene can follow them. The constructor attaches the service to a context node among the
 * stage's persistent ones; the Relay methods, the handler side of the interface, then raise the
 * matching events. OnEveryFrame takes another path, straight from the stage's own update.
 */
using Kadrel.Engine.Scenes;

namespace Kadrel.Toolkit.Frames;

/// <summary>The engine's frame and life-cycle callbacks as events, for services, which are not part of a scene.</summary>
public interface IEngineSceneContextService : IEngineSceneContextEventHandler
{
    event Action? OnUpdate;

    /// <summary>Every frame, also while a full-screen ad holds the scene and <see cref="OnUpdate"/> still.</summary>
    event Action? OnEveryFrame;

    event Action? OnFixedUpdate;

    event Action? OnLateUpdate;

    event Action<bool>? OnApplicationPauseCallback;

    event Action<bool>? OnApplicationFocusCallback;

    event Action? OnApplicationQuitCallback;
}

public sealed class EngineSceneContextService : IEngineSceneContextService
{
    public const string SCENE_OBJECT_NAME = "EngineSceneContext";

    public EngineSceneContextService()
    {
        var persistent = Stage.Current.Persistent;
        // An existing context is reused, so constructing the service again adds no second node.
        // Its EventHandler then points to the newest service.
        var context = persistent.FindAll<EngineSceneContext>().FirstOrDefault()
            ?? persistent.Add(new EngineSceneContext());
        context.Name = SCENE_OBJECT_NAME;
        context.EventHandler = this;
        // Taken from the stage rather than from the context, whose frames can be held still.
        Stage.Current.Updated += () => OnEveryFrame?.Invoke();
    }

    public event Action? OnUpdate;

    public event Action? OnEveryFrame;

    public event Action? OnFixedUpdate;

    public event Action? OnLateUpdate;

    public event Action<bool>? OnApplicationPauseCallback;

    public event Action<bool>? OnApplicationFocusCallback;

    public event Action? OnApplicationQuitCallback;

    public void RelayFrame() => OnUpdate?.Invoke();

    public void RelayFixedStep() => OnFixedUpdate?.Invoke();

    public void RelayLateFrame() => OnLateUpdate?.Invoke();

    public void RelayPause(bool paused) => OnApplicationPauseCallback?.Invoke(paused);

    public void RelayFocus(bool hasFocus) => OnApplicationFocusCallback?.Invoke(hasFocus);

    public void RelayQuit() => OnApplicationQuitCallback?.Invoke();
}
