namespace Kadrel.Dev.Harness;

/// <summary>Told where the game's own work in a frame begins and ends, which leaves out that of its driver.</summary>
public interface IFrameWatcher
{
    /// <summary>May come twice for one frame: before its input, and before its step.</summary>
    void OnFrameBegins();

    void OnFrameEnds();
}
