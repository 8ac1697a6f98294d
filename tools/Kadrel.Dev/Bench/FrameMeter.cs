using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Dev.Bench;

/// <summary>Times whole frames as the window's software renderer runs them, at 540x960.</summary>
/// <param name="step">Runs the game for so many seconds.</param>
public sealed class FrameMeter(Stage stage, Action<float> step) : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private static readonly SKImageInfo Picture = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly Renderer _renderer = new();
    private readonly SKSurface _surface = SKSurface.Create(Picture);

    /// <summary>Without warm-up frames, the longest one shows what it costs to open a screen.</summary>
    public Timings Measure(int frames = 1200, int warmUps = 300)
    {
        var canvas = _surface.Canvas;
        return Timings.Of(() => Frame(canvas), frames, warmUps);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
    }

    private void Frame(SKCanvas canvas)
    {
        step(FrameSeconds);
        var changed = _renderer.Prepare(stage, Picture.Size);
        if (!changed.IsEmpty)
        {
            _renderer.Paint(canvas, changed);
        }
    }
}
