using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>Owns the surface that the game is drawn on, and brings it to the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Replaces the surface. It has the size of the picture and keeps what is drawn from frame to frame.</summary>
    SKSurface Resize(Letterbox letterbox);

    /// <param name="changed">The parts of the picture that are new.</param>
    void Present(ReadOnlySpan<SKRectI> changed);

    /// <summary>Shows the picture and the bars beside it, for when the window has lost its content.</summary>
    void PresentAll();
}
