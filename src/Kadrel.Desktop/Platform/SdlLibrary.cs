namespace Kadrel.Desktop.Platform;

/// <summary>Keeps SDL running, on a display that somebody can see.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetAppMetadata("Kadrel", typeof(SdlLibrary).Assembly.GetName().Version!.ToString(3), "kadrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        PlatformException.ThrowUnless(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");

        // With no display SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new PlatformException("Cannot find a display: start the game on a graphical desktop.");
        }
    }

    public void Dispose() => SDL_Quit();
}
