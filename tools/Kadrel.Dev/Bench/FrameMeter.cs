using System.Diagnostics;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Bench;

/// <summary>What one frame cost the main thread.</summary>
internal readonly record struct Frame(double Milliseconds, long Bytes);

/// <summary>Draws and times every frame of a game, whoever steps it.</summary>
internal sealed class FrameMeter : IFrameWatcher, IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / TestGame.FramesPerSecond);

    private readonly TestGame _game;
    private readonly Stopwatch _watch = new();
    private Offscreen? _screen;
    private long _allocated;

    public FrameMeter(TestGame game) => (_game, game.Watcher) = (game, this);

    public List<Frame> Frames { get; } = [];

    public void OnFrameBegins()
    {
        if (_screen?.Stage != _game.Stage)
        {
            // The first picture of a boot belongs to the start-up time.
            _screen?.Dispose();
            _screen = new Offscreen(_game.Stage);
            _screen.Draw();
        }

        if (!_watch.IsRunning)
        {
            _allocated = GC.GetAllocatedBytesForCurrentThread();
            _watch.Restart();
        }
    }

    public void OnFrameEnds()
    {
        _screen!.Draw();
        _watch.Stop();
        Frames.Add(new Frame(_watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - _allocated));

        // What is painted ahead gets the time that it would have in a window, and no more.
        if (_screen.IsPaintingAhead && _watch.Elapsed < FrameTime)
        {
            Thread.Sleep(FrameTime - _watch.Elapsed);
        }
    }

    public void Dispose()
    {
        _game.Watcher = null;
        _screen?.Dispose();
    }
}
