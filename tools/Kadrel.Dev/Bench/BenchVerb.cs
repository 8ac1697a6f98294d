using System.CommandLine;
using System.Text.Json;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Bench;

public static class BenchVerb
{
    /// <summary>Each gives a record or a number, which becomes a member of the closing JSON line.</summary>
    private static readonly (string Name, Func<GameSetup, object> Measure)[] Measurements =
    [
        ("stressScene", _ => StressScene.Measure(isMoving: true)),
        ("stillScene", _ => StressScene.Measure(isMoving: false)),
        ("combinationSearch", _ => CombinationBench.Measure()),
        ("menu", setup => Frames(TestGame.InMenu(setup))),
        ("fullTable", TableBench.FullTable),
        ("round", TableBench.Round),
        ("gameSecondsPerSecond", setup => TableBench.SimulationSpeed(setup)),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("NAME") { Description = "The measurements to take; by default all." };
        only.AcceptOnlyFromAmong([.. Measurements.Select(measurement => measurement.Name)]);
        var command = new Command("bench", "Measures frame times, allocation and the speed of the rules.") { only };
        return command.RunsGame((arguments, setup) => Run(arguments.GetValue(only) ?? [], setup));
    }

    private static int Run(string[] only, GameSetup setup)
    {
        var figures = new OrderedDictionary<string, object>();
        foreach (var (name, measure) in Measurements.Where(entry => only.Length == 0 || only.Contains(entry.Name)))
        {
            figures[name] = measure(setup);
            Console.Error.WriteLine($"{name}: {figures[name]}");
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return 0;
    }

    /// <summary>Times the screen that a game is on, and ends the game.</summary>
    private static Timings Frames(TestGame game)
    {
        using (game)
        {
            using var meter = new FrameMeter(game.Stage, _ => game.Step());
            return meter.Measure();
        }
    }
}
