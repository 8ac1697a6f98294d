namespace Kadrel.Engine.Scenes;

/// <summary>Replaces the running scene, always at the end of a frame.</summary>
public sealed class SceneLoader(Stage stage)
{
    private readonly Dictionary<string, Func<Scene>> _builders = [];
    private SceneLoad? _pending;

    public Scene? Current { get; internal set; }

    public bool IsLoading => _pending is not null;

    public void Register(string name, Func<Scene> build) => _builders[name] = build;

    /// <summary>The scene changes at the end of this frame. The last request of a frame wins.</summary>
    public void Load(string name) => _pending = new SceneLoad(_builders[name], isGradual: false);

    /// <summary>Builds the scene in one frame and switches to it in a later one.</summary>
    public SceneLoad LoadAsync(string name) => _pending = new SceneLoad(_builders[name], isGradual: true);

    internal void EndFrame()
    {
        if (_pending is not { } load || load.Prepare() is not { } scene)
        {
            return;
        }

        _pending = null;
        Unload();
        Current = scene;
        scene.Run(stage.Persistent.Container);
        load.Complete();
    }

    internal void Unload()
    {
        stage.Pointer.Cancel();
        Current?.Unload();
        Current = null;
    }
}
