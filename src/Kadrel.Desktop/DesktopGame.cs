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
    /// <param name="fail">Tells the player why the game cannot go on, and ends the process.</param>
    /// <exception cref="DataFolderException">The game cannot start on the folder, or ended with progress unsaved.</exception>
    public static void Play(LaunchOptions options, Action<string> fail)
    {
        var folder = new DataFolder(options.DataDir);
        var clock = new SystemClock();
        using var fatalErrors = new FatalErrors(folder, clock, fail);
        var preferences = Run(folder, clock, options);
        if (!preferences.IsSaved)
        {
            throw DataFolderException.Unsaved(folder.Root, preferences.Failure);
        }
    }

    /// <returns>The preferences, closed after their last try to save.</returns>
    private static Preferences Run(DataFolder folder, TimeProvider clock, LaunchOptions options)
    {
        using var sdl = new SdlLibrary();
        using var signals = new QuitSignals();
        var icon = new WindowIcon();
        var host = new GameHost(folder, new DesktopDevice(options.Network), clock, Random.Shared.Next());
        using var game = new KadrelGame(host with { HasAudioOutput = true });
        using var window = new GameWindow(options.Size, options.Renderer);
        window.Draw(game.Stage);
        Log.Info($"The first frame is on screen{SinceStart()}.");

        new GameLoop(game, window, icon).Run();
        game.Quit();
        return game.Preferences;
    }

    /// <summary>Nothing when the clock is set beyond the calendar, where the start cannot be read off it.</summary>
    private static string SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        try
        {
            return $", {(DateTime.Now - process.StartTime).TotalSeconds:F2} s after the process started";
        }
        catch (ArgumentOutOfRangeException)
        {
            return "";
        }
    }
}
