namespace Kadrel.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Progress stops here until the new scene runs.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Scene> _build;
    private readonly bool _isGradual;
    private Scene? _scene;

    internal SceneLoad(Func<Scene> build, bool isGradual) => (_build, _isGradual) = (build, isGradual);

    public event Action? Completed;

    public float Progress => _scene is null ? 0 : ReadyProgress;

    public bool IsDone { get; private set; }

    /// <summary>Does one frame's share of the work, and gives the scene once it is time to switch.</summary>
    internal Scene? Prepare()
    {
        if (_scene is not null)
        {
            return _scene;
        }

        _scene = _build();
        return _isGradual ? null : _scene;
    }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
