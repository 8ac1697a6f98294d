namespace Kadrel.Core.Lifecycle;

public interface IScenesLoadingManager
{
    /// <summary>Replaces the current scene at the end of the frame, without the loader.</summary>
    void Load(string sceneName);
}
