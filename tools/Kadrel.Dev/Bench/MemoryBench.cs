using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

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
                Console.Error.WriteLine($"match {resident.Count}: {resident[^1]} MB");
            }
        }

        var early = resident[EarlyMatch - 1];
        var managed = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, 1);
        return new MemoryFigures(early, resident[^1], Math.Round(resident[^1] - early, 1), resident.Max(), managed);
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
