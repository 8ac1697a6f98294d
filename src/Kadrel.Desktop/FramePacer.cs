namespace Kadrel.Desktop;

/// <summary>Holds the loop to a steady frame rate, and measures how long each frame really took.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // A late frame moves the schedule instead of being made up for with a burst.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + (NanosecondsPerSecond / (ulong)framesPerSecond), now);
        SDL_DelayNS(_due - now);

        var previous = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (_lastFrame - previous) / (float)NanosecondsPerSecond;
    }
}
