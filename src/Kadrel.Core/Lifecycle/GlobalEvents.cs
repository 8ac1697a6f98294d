namespace Kadrel.Core.Lifecycle;

/// <summary>The listening side of <see cref="GlobalEvents"/>.</summary>
public interface IGlobalEvents
{
    event Action? ApplicationWasStarted;

    event Action<string>? SceneWasLoaded;
}

/// <summary>The raising side of <see cref="GlobalEvents"/>.</summary>
public interface IGlobalEventsHandler
{
    void OnSceneWasStarted(string sceneName);

    void OnApplicationWasStarted();
}

public sealed class GlobalEvents : IGlobalEvents, IGlobalEventsHandler
{
    /// <summary>Raised once, when the boot has loaded its first real scene.</summary>
    public event Action? ApplicationWasStarted;

    public event Action<string>? SceneWasLoaded;

    public bool IsApplicationWasStarted { get; private set; }

    public void OnSceneWasStarted(string sceneName) => SceneWasLoaded?.Invoke(sceneName);

    public void OnApplicationWasStarted()
    {
        ApplicationWasStarted?.Invoke();
        IsApplicationWasStarted = true;
    }
}
