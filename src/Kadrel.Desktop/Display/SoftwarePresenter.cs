/*
 * Keeps the picture in one block of memory that Skia and SDL share: Skia draws into it through
 * _surface, and SDL copies out of it through _source. Resize makes the block and must run before
 * anything is presented. Present copies the changed areas and PresentAll the bars and the entire
 * picture; both go through Copy, which shifts picture coordinates to the window's.
 */
using Kadrel.Desktop.Platform;
using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>Draws in memory and copies only what changed to the window.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    /// <summary>SDL's name for Skia's opaque BGRA.</summary>
    private const SDL_PixelFormat PictureFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* _window;
    private Letterbox _letterbox;
    private SKBitmap? _pixels;
    private SKSurface? _surface;
    private SDL_Surface* _source;

    public SoftwarePresenter(SDL_Window* window)
    {
        _window = window;

        // These two can show plain memory. Left alone, SDL would go through OpenGL, which is slow without a card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKSurface Resize(Letterbox letterbox)
    {
        // Frees what the last size used. Before the first Resize the fields are null, and this
        // does nothing.
        Dispose();
        _letterbox = letterbox;
        var info = new SKImageInfo(letterbox.Picture.Width, letterbox.Picture.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _pixels = new SKBitmap(info);
        // Both surfaces take the bitmap's own address and row length, so _pixels must outlive
        // them; Dispose frees it last for that reason.
        _source = SDL_CreateSurfaceFrom(info.Width, info.Height, PictureFormat, _pixels.GetPixels(), _pixels.RowBytes);
        return _surface = SKSurface.Create(info, _pixels.GetPixels(), _pixels.RowBytes);
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        var target = WindowSurface();
        var areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            areas[i] = Copy(changed[i], target);
        }

        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Length);
    }

    public void PresentAll()
    {
        var target = WindowSurface();
        var bar = Letterbox.BarColor;
        // Fills the bars and the middle alike, then covers the middle; the window shows neither
        // step until the update below.
        SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, bar.Red, bar.Green, bar.Blue));
        Copy(SKRectI.Create(_letterbox.Picture.Size), target);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_source);
        _surface?.Dispose();
        _pixels?.Dispose();
    }

    private SDL_Surface* WindowSurface()
    {
        // Asked for anew each time, because SDL invalidates this surface when the window is
        // resized.
        var surface = SDL_GetWindowSurface(_window);
        PlatformException.ThrowUnless(surface is not null, "draw in the window");
        return surface;
    }

    /// <returns>Where the area went in the window.</returns>
    private SDL_Rect Copy(SKRectI area, SDL_Surface* target)
    {
        var source = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        // With the picture's corner at (100, 0), an area at (10, 20) lands at (110, 20).
        var placed = source with { x = source.x + _letterbox.Picture.Left, y = source.y + _letterbox.Picture.Top };
        SDL_BlitSurface(_source, &source, target, &placed);
        return placed;
    }
}
