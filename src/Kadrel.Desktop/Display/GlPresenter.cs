/*
 * Shows the game through OpenGL with two Skia surfaces: the picture, which the caller paints and
 * which lasts between frames, and the window's back buffer. Resize makes both and must come before
 * the first PresentAll, which clears the back buffer to the bar colour, lays the picture on it and
 * swaps. Everything rests on the GL context made in the constructor, so Dispose releases Skia's
 * objects before it.
 */
using Kadrel.Desktop.Platform;
using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>Draws on the graphics card, into a texture: the window's own buffers forget their content at every swap.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    /// <summary>How OpenGL drivers that run on the processor call themselves.</summary>
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private Letterbox _letterbox;
    private SKSurface? _picture;
    private SKSurface? _backBuffer;

    /// <exception cref="PlatformException">There is no usable OpenGL.</exception>
    public GlPresenter(SDL_Window* window)
    {
        _window = window;
        _glContext = SDL_GL_CreateContext(window);
        PlatformException.ThrowUnless(_glContext is not null, "start OpenGL");

        _functions = GRGlInterface.Create(FindFunction);
        if (_functions is null || GRContext.CreateGl(_functions) is not { } context)
        {
            // When a constructor throws, the caller has no object to dispose of, so the context is
            // given back here.
            SDL_GL_DestroyContext(_glContext);
            throw new PlatformException("Cannot start OpenGL: the driver is too old.");
        }

        _context = context;
        // Makes each swap wait for the screen's refresh.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>A cheap first look, because loading an emulated driver only to reject it would delay the start.</summary>
    public static bool MayHaveCard =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>
    /// Asks the driver for its name, which needs the context that the constructor made. A name that
    /// contains a listed word, as "llvmpipe (LLVM)" does, counts as emulated; a null name does not.
    /// </summary>
    public bool IsEmulated
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
            return Emulators.Any((PtrToStringUTF8(getString(GlRenderer)) ?? "").Contains);
        }
    }

    public SKSurface Resize(Letterbox letterbox)
    {
        ReleaseSurfaces();
        _letterbox = letterbox;
        using var target = new GRBackendRenderTarget(
            letterbox.Window.Width, letterbox.Window.Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        // Framebuffer 0 is the window itself, and OpenGL counts its rows from the bottom, hence
        // the origin.
        _backBuffer = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var info = new SKImageInfo(letterbox.Picture.Width, letterbox.Picture.Height, SKColorType.Rgba8888);
        // Kept out of Skia's cache budget, as it has to last until the next resize.
        _picture = SKSurface.Create(_context, budgeted: false, info);
        return _backBuffer is null || _picture is null
            ? throw new PlatformException("Cannot draw with OpenGL at this size; try --renderer software.")
            : _picture;
    }

    public void Present(ReadOnlySpan<SKRectI> changed) => PresentAll();

    public void PresentAll()
    {
        var canvas = _backBuffer!.Canvas;
        canvas.Clear(Letterbox.BarColor);
        canvas.DrawSurface(_picture!, _letterbox.Picture.Left, _letterbox.Picture.Top);
        // Skia queues its drawing, so without the flush the swap could show a buffer that lacks
        // it.
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurfaces();
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // GLX answers every name with an address, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurfaces()
    {
        _picture?.Dispose();
        _backBuffer?.Dispose();
    }
}
