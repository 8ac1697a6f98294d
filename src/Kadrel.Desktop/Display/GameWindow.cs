/*
 * Opens the SDL window, picks OpenGL or software to fill it, and paints the stage into it. The
 * constructor settles the presenter first, because a window opened for OpenGL may be given up and
 * a plain one opened in its place. After that, Draw runs once per frame: FollowSize matches the
 * surface to the window, the renderer paints on that surface, and the presenter brings it to the
 * window. The mouse conversions rest on the letterbox of the last FollowSize.
 */
using System.Numerics;
using Kadrel.Desktop.Launch;
using Kadrel.Desktop.Platform;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>The window, and the letterboxed picture in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kadrel";
    private const float ShareOfDesktop = 0.9f;

    private static readonly SKSizeI Smallest = new(180, 320);
    private static readonly SKSizeI Usual = new(540, 960);

    private readonly Renderer _renderer = new();
    private readonly IPresenter _presenter;
    private Letterbox _letterbox;
    private SKSurface? _surface;
    /// <summary>
    /// Set by Expose and by a new surface; the next Draw answers with PresentAll and clears it.
    /// </summary>
    private bool _isExposed;

    public GameWindow(SKSizeI? size, RendererChoice renderer)
    {
        var wanted = size ?? FitToDesktop();
        _presenter = OpenWithGl(wanted, renderer) ?? new SoftwarePresenter(Open(wanted, default));
        Log.Info($"Drawing with {_presenter.GetType().Name} on {SDL_GetCurrentVideoDriver()}");

        // A window asked for below the usual minimum keeps its own size as the minimum: 100x200
        // gives 100x200, not 180x320.
        SDL_SetWindowMinimumSize(Handle, Math.Min(Smallest.Width, wanted.Width), Math.Min(Smallest.Height, wanted.Height));
        SDL_ShowWindow(Handle);
        // The default letterbox has a 0x0 window and measured sizes are at least 1x1, so this
        // first call is sure to make the surface.
        FollowSize();
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>From the units of mouse events, which are not pixels on every system, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => _letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>
    /// Undoes ToScreen in reverse order, from screen to pixel and then to window unit: at a density
    /// of 2, pixel 200 is unit 100.
    /// </summary>
    public Vector2 FromScreen(Vector2 point) => _letterbox.ToWindow(point) / SDL_GetWindowPixelDensity(Handle);

    /// <summary>The system has lost what the window showed.</summary>
    public void Expose() => _isExposed = true;

    /// <summary>Paints and shows what has changed, which in most frames is nothing.</summary>
    /// <returns>Whether anything had.</returns>
    public bool Draw(Stage stage)
    {
        var isNew = FollowSize();
        var size = _letterbox.Picture.Size;
        var changed = _renderer.Prepare(stage, size);
        // A new surface is blank, so all of it is painted, even where the stage has not changed.
        if (isNew)
        {
            _renderer.Paint(_surface!.Canvas, SKRectI.Create(size));
        }
        else if (!changed.IsEmpty)
        {
            _renderer.Paint(_surface!.Canvas, changed);
        }

        if (_isExposed)
        {
            _presenter.PresentAll();
            _isExposed = false;
        }
        else if (!changed.IsEmpty)
        {
            _presenter.Present(changed);
        }

        return !changed.IsEmpty;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        // The presenter still uses the window, so it has to go first.
        _presenter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SKSizeI FitToDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Letterbox(new SKSizeI((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop))).Picture.Size
            : Usual;
    }

    /// <returns>Whether the surface is new, and so blank.</returns>
    private bool FollowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (size == _letterbox.Window)
        {
            return false;
        }

        _letterbox = new Letterbox(size);
        _surface = _presenter.Resize(_letterbox);
        // The bars have moved along with the size, so the whole window must be presented, not just
        // the changed parts.
        return _isExposed = true;
    }

    private SDL_Window* Open(SKSizeI size, SDL_WindowFlags extra)
    {
        // Hidden at first, so that a window given up for its OpenGL never flashes by.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | extra);
        PlatformException.ThrowUnless(Handle is not null, "open a window");
        return Handle;
    }

    /// <returns>Null when the game is to be drawn in software.</returns>
    /// <exception cref="PlatformException">OpenGL was asked for and cannot start.</exception>
    private IPresenter? OpenWithGl(SKSizeI size, RendererChoice choice)
    {
        if (choice == RendererChoice.Software || (choice == RendererChoice.Auto && !GlPresenter.MayHaveCard))
        {
            return null;
        }

        var (presenter, failure) = StartGl(size);
        // Auto turns down an OpenGL that runs on the processor, without a warning because nothing
        // failed; an explicit Gl takes it.
        if (presenter is not null && (choice == RendererChoice.Gl || !presenter.IsEmulated))
        {
            return presenter;
        }

        presenter?.Dispose();
        if (failure is not null)
        {
            var reason = failure.TrimEnd('.');
            if (choice == RendererChoice.Gl)
            {
                throw new PlatformException($"{reason}; try --renderer software.");
            }

            Log.Warning($"{reason}. Drawing in software instead.");
        }

        // Handle is null when the window itself could not be opened. Otherwise the OpenGL window
        // goes, and the constructor opens a plain one that replaces Handle.
        if (Handle is not null)
        {
            SDL_DestroyWindow(Handle);
        }

        return null;
    }

    /// <returns>The presenter, or why there is none.</returns>
    private (GlPresenter? Presenter, string? Failure) StartGl(SKSizeI size)
    {
        GlPresenter? presenter = null;
        try
        {
            // The window is passed as a lambda, since Handle is set only when Open runs inside the
            // trap.
            var error = XErrorTrap.Run(() => presenter = new GlPresenter(Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL)), () => (nint)Handle);
            if (error is null)
            {
                return (presenter, null);
            }

            // An error can be reported although the constructor finished, so there may be a
            // presenter to give back.
            presenter?.Dispose();
            return (null, $"Cannot start OpenGL: {error}");
        }
        catch (PlatformException exception)
        {
            return (null, exception.Message);
        }
    }
}
