/*
 * Starts painting the icon on the thread pool as soon as the object is created, and hands it to
 * the window later. The game loop calls ShowWhenPainted after each frame; it returns at once until
 * the task is done, then sets the icon and drops the task, so that later calls do nothing.
 */
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>Paints the icon off the main thread, because the first vector picture of a run is slow to load.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private Task<SKBitmap>? _painting = Task.Run(Paint);

    public unsafe void ShowWhenPainted(GameWindow window)
    {
        if (_painting is not { IsCompleted: true })
        {
            return;
        }

        // The task is complete, so Result does not block. The surface below borrows these pixels,
        // so the bitmap is freed only after it.
        using var icon = _painting.Result;
        _painting = null;
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        try
        {
            Sprite.Load("brand/icon").Paint(canvas, new SKSize(Side, Side));
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
        }

        return icon;
    }
}
