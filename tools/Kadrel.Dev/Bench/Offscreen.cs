using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Dev.Bench;

/// <summary>Draws a stage as the window's software renderer does, at 540x960.</summary>
internal sealed class Offscreen(Stage stage) : IDisposable
{
    private static readonly SKImageInfo Picture = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly Renderer _renderer = new();
    private readonly SKSurface _surface = SKSurface.Create(Picture);

    public Stage Stage => stage;

    public bool IsPaintingAhead => _renderer.IsPaintingAhead;

    private SKCanvas Canvas => field ??= _surface.Canvas;

    public void Draw() => _renderer.Paint(Canvas, _renderer.Prepare(stage, Picture.Size));

    /// <summary>Times frames that each run <paramref name="step"/> and draw.</summary>
    public Timings Measure(Action step, int frames = 1200, int warmUps = 300) => Timings.Of(step + Draw, frames, warmUps);

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
    }
}
