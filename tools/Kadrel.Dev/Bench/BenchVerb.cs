/*
 * Builds the bench command and runs the chosen measurements one after another in the order of a
 * single table. That table supplies the accepted argument names, the code to run and the member
 * names of the result, so a new entry needs no other change here. Progress goes to standard error,
 * which leaves standard output with one line of JSON.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Bench;

public static class BenchVerb
{
    /// <summary>Each gives a record or a number, which becomes a member of the closing JSON line.</summary>
    private static readonly (string Name, Func<GameSetup, Regex, object> Measure)[] Measurements =
    [
        // First, because the others leave their memory behind.
        ("memory", (setup, _) => MemoryBench.Measure(setup)),
        ("stressScene", (_, _) => StressScene.Measure(isMoving: true)),
        ("stillScene", (_, _) => StressScene.Measure(isMoving: false)),
        ("combinationSearch", (_, _) => CombinationBench.Measure()),
        ("fullTable", (setup, _) => TableBench.FullTable(setup)),
        ("round", (setup, _) => TableBench.Round(setup)),
        ("gameSecondsPerSecond", (setup, _) => TableBench.SimulationSpeed(setup)),
        ("screens", ScreenBench.Measure),
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "The measurements to take; by default all." };
        names.AcceptOnlyFromAmong([.. Measurements.Select(measurement => measurement.Name)]);
        var only = new Option<string>("--only")
        {
            Description = "Only the screens whose names in the gallery match this regular expression.",
            HelpName = "PATTERN",
        };
        var command = new Command("bench", "Measures frame times, allocation, memory and the speed of the rules.") { names, only };
        // The pattern is compiled before any measurement starts, so a malformed one fails at once
        // and not after minutes of work.
        return command.RunsGame((arguments, setup) =>
            Run(arguments.GetValue(names) ?? [], setup, new Regex(arguments.GetValue(only) ?? "")));
    }

    private static int Run(string[] names, GameSetup setup, Regex screens)
    {
        // Keeps insertion order, so the JSON members come out in the order measured.
        var figures = new OrderedDictionary<string, object>();
        // Filtering the table, not walking the names, keeps its order and takes a measurement once
        // even if its name was given twice.
        foreach (var (name, measure) in Measurements.Where(entry => names.Length == 0 || names.Contains(entry.Name)))
        {
            Console.Error.WriteLine($"Measuring {name}...");
            figures[name] = measure(setup, screens);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return 0;
    }
}
