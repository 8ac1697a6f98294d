using System.Runtime.InteropServices;

namespace Kadrel.Desktop.Platform;

/// <summary>
/// Holds the X errors of a few calls. Xlib's own handler prints an error and ends the process, which is what a broken
/// OpenGL driver on X11 leads to when SDL first asks it for a context.
/// </summary>
internal static unsafe partial class XErrorTrap
{
    private const string XLibrary = "libX11.so.6";
    private const int TextLength = 256;

    private static string? _first;

    /// <param name="window">Whose display is synchronised at the end, so that every error has arrived; may be null.</param>
    /// <returns>The first X error, if there was one.</returns>
    public static string? Run(Action action, Func<nint> window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            action();
            return null;
        }

        _first = null;
        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&Hold);
        try
        {
            action();
            Synchronise(window());
        }
        finally
        {
            XSetErrorHandler(previous);
        }

        return _first;
    }

    private static void Synchronise(nint window)
    {
        var display = window == 0
            ? 0
            : SDL_GetPointerProperty(SDL_GetWindowProperties((SDL_Window*)window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
        {
            XSync(display, discard: 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int Hold(nint display, XErrorEvent* error)
    {
        if (_first is null)
        {
            var text = stackalloc byte[TextLength];
            XGetErrorText(display, error->ErrorCode, text, TextLength);
            _first = PtrToStringUTF8(text) ?? $"X error {error->ErrorCode}";
        }

        return 0;
    }

    [LibraryImport(XLibrary)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(XLibrary)]
    private static partial int XGetErrorText(nint display, int code, byte* buffer, int length);

    [LibraryImport(XLibrary)]
    private static partial int XSync(nint display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
