using Kadrel.Engine.Scenes;

namespace Kadrel.Core.Lifecycle;

public interface IScenesLoadingManager
{
    /// <summary>Replaces the current scene at the end of the frame, without the loader.</summary>
    void Load(string sceneName);
}

public sealed class ScenesLoadingManager : IScenesLoadingManager
{
    public void Load(string sceneName) => Stage.Current.Scenes.Load(sceneName);
}
