using Kadrel.App.Boot;
using Kadrel.Desktop.Display;
using Kadrel.Desktop.Input;
using Kadrel.Desktop.Launch;
using Kadrel.Desktop.Platform;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;

namespace Kadrel.Desktop;

/// <summary>The game in its window, from the boot to the close button.</summary>
internal static class DesktopGame
{
    public static void Play(LaunchOptions options)
    {
        var folder = new DataFolder(options.DataDir);
        using var sdl = new SdlLibrary();
        using var signals = new QuitSignals();
        var icon = new WindowIcon();
        var host = new GameHost(folder, new DesktopDevice(options.Network), TimeProvider.System, Random.Shared.Next());
        using var game = new KadrelGame(host with { HasAudioOutput = true });
        using var window = new GameWindow(options.Size, options.Renderer);
        window.Draw(game.Stage);
        Log.Info("The first frame is on screen.");

        // Opening a sound card can take a while, so it comes after the first frame.
        using var audio = new AudioOutput(game.Mixer);
        RunFrames(game, window, icon);
        game.Quit();
    }

    private static void RunFrames(KadrelGame game, GameWindow window, WindowIcon icon)
    {
        var events = new EventPump(window, game);
        var pacer = new FramePacer();
        while (!events.IsQuitRequested)
        {
            var seconds = 0f;
            if (game.Stage.HasFocus)
            {
                seconds = pacer.WaitForNextFrame(game.Stage.TargetFrameRate);
            }
            else
            {
                EventPump.Wait();
                pacer.Restart();
            }

            events.Dispatch();
            game.Step(seconds);
            window.Draw(game.Stage);
            icon.ShowWhenPainted(window);

            // A frame survives its exceptions, but a game without its data would only hang on the loader.
            if (Resources.FirstFailure is { } damage)
            {
                throw damage;
            }
        }
    }
}
