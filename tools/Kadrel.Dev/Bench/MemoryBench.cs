using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using SkiaSharp;

namespace Kadrel.Dev.Bench;

/// <summary>Plays one long session through the menus and results, and weighs the process on the way.</summary>
internal sealed class MemoryBench(Offscreen screen) : IFrameWatcher
{
    private const int EarlyMatch = 10;
    private const int LastMatch = 200;
    private const double Megabyte = 1024 * 1024;

    // Often enough to paint every picture that the session shows.
    private const int FramesBetweenPictures = 120;

    private int _frames;

    public static MemoryFigures Measure(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        using var screen = new Offscreen(game.Stage);
        game.Watcher = new MemoryBench(screen);
        var way = new WayToTable(game, GameMode.Block, setup.Seed);
        List<double> resident = [];
        while (resident.Count < LastMatch)
        {
            way.Walk();
            game.Player.PlayMatch();
            resident.Add(Math.Round(Environment.WorkingSet / Megabyte, 1));
            if (resident.Count % EarlyMatch == 0)
            {
                Console.Error.WriteLine($"match {resident.Count}: {resident[^1]} MB ({ResidentShares()})");
            }
        }

        var early = resident[EarlyMatch - 1];
        var managed = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, 1);
        return new MemoryFigures(early, resident[^1], Math.Round(resident[^1] - early, 1), resident.Max(), managed);
    }

    // Which part grows tells where to look: mapped files are code and libraries, anonymous pages are heaps.
    private static string ResidentShares()
    {
        const string Status = "/proc/self/status";
        var managed = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, 1);
        var skia = $"managed {managed} MB, skia caches {Math.Round((SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / Megabyte, 1)} MB";
        if (!File.Exists(Status))
        {
            return skia;
        }

        var shares = File.ReadLines(Status)
            .Where(line => line.StartsWith("Rss", StringComparison.Ordinal))
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Select(parts => $"{parts[0][3..].ToLowerInvariant()} {Math.Round(long.Parse(parts[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024.0, 1)} MB");
        return string.Join(", ", shares.Append(skia));
    }

    public void OnFrameBegins()
    {
    }

    public void OnFrameEnds()
    {
        if (++_frames % FramesBetweenPictures == 0)
        {
            screen.Draw();
        }
    }
}

/// <summary>Resident memory, as it is: no collection is forced. The managed heap's share is told apart from the rest.</summary>
internal sealed record MemoryFigures(double AtMatch10Mb, double AtMatch200Mb, double GrowthMb, double MostMb, double ManagedAtEndMb);
