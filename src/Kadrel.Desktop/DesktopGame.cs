using System.Diagnostics;
using Kadrel.App.Boot;
using Kadrel.Desktop.Display;
using Kadrel.Desktop.Launch;
using Kadrel.Desktop.Platform;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;

namespace Kadrel.Desktop;

/// <summary>The game in its window, from the boot to the close button.</summary>
internal static class DesktopGame
{
    /// <exception cref="DataFolderException">The game cannot start on the folder, or ended with progress unsaved.</exception>
    public static void Play(LaunchOptions options)
    {
        var folder = new DataFolder(options.DataDir);
        var preferences = Run(folder, options);
        if (!preferences.IsSaved)
        {
            throw DataFolderException.Unsaved(folder.Root, preferences.Failure);
        }
    }

    /// <returns>The preferences, closed after their last try to save.</returns>
    private static Preferences Run(DataFolder folder, LaunchOptions options)
    {
        using var sdl = new SdlLibrary();
        using var signals = new QuitSignals();
        var icon = new WindowIcon();
        var host = new GameHost(folder, new DesktopDevice(options.Network), TimeProvider.System, Random.Shared.Next());
        using var game = new KadrelGame(host with { HasAudioOutput = true });
        using var window = new GameWindow(options.Size, options.Renderer);
        window.Draw(game.Stage);
        Log.Info($"The first frame is on screen, {SinceStart():F2} s after the process started.");

        new GameLoop(game, window, icon).Run();
        game.Quit();
        return game.Preferences;
    }

    private static double SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }
}
