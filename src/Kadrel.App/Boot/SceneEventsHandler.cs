/*
 * Passes the name of the node it sits on to the global events handler when it starts; Construct
 * must have run by then.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot;

/// <summary>Sits on a scene and reports its start.</summary>
public sealed class SceneEventsHandler : Component
{
    private IGlobalEventsHandler _globalEventsHandler = null!;

    public void Construct(IGlobalEventsHandler globalEventsHandler) => _globalEventsHandler = globalEventsHandler;

    protected override void OnStart() => _globalEventsHandler.OnSceneWasStarted(Node.Name);
}
