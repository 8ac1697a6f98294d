using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Soak;

public static class SoakVerb
{
    /// <summary>Longer soaks are split into runs of this length, each with its own seed and process.</summary>
    private const int MatchesPerRun = 25;

    private static readonly Option<int> Matches = new("--matches") { Description = "Matches in each mode.", Required = true };
    private static readonly Option<GameMode?> Mode = new("--mode") { Description = "The only mode to play." };
    private static readonly Option<Difficulty?> Held = new("--difficulty") { Description = "Holds every round at this difficulty." };

    private static readonly Option<double> TimeOuts = new("--time-outs")
    {
        Description = "The share of turns on which the player lets the time run out.",
        DefaultValueFactory = _ => SoakRun.UsualTimeOutChance,
    };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes to run at a time.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public static Command Create() =>
        new Command("soak", "Plays whole matches through the pointer, checking the table and the balances.")
        {
            Matches, Mode, Held, TimeOuts, Jobs,
        }.RunsGame(Run);

    private static int Run(ParseResult arguments, GameSetup setup)
    {
        var runs = Plan(arguments, setup).ToList();
        var results = new SoakFigures?[runs.Count];
        var done = 0;
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, arguments.GetValue(Jobs)) }, i =>
        {
            results[i] = runs.Count == 1 ? PlayHere(runs[i]) : PlayApart(runs[i]);
            if (runs.Count > 1)
            {
                Console.Error.WriteLine($"{Interlocked.Increment(ref done)}/{runs.Count} {runs[i].Mode}: {results[i]}");
            }
        });

        var total = results.OfType<SoakFigures>().Aggregate(new SoakFigures(), (sum, figures) => sum.Plus(figures));
        var line = JsonSerializer.SerializeToNode(total, JsonSerializerOptions.Web)!;
        line["failedRuns"] = results.Count(figures => figures is null);
        Console.WriteLine(line.ToJsonString());
        return results.Contains(null) ? 1 : 0;
    }

    private static IEnumerable<SoakRun> Plan(ParseResult arguments, GameSetup setup) =>
        from mode in arguments.GetValue(Mode) is { } only ? [only] : Enum.GetValues<GameMode>()
        from chunk in Enumerable.Range(0, Math.Max(0, arguments.GetValue(Matches))).Chunk(MatchesPerRun).Index()
        select new SoakRun(setup with { Seed = setup.Seed + chunk.Index }, mode, chunk.Item.Length)
        {
            TimeOutChance = arguments.GetValue(TimeOuts),
            Difficulty = arguments.GetValue(Held),
        };

    private static SoakFigures? PlayHere(SoakRun run)
    {
        try
        {
            return run.Play();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is DriveException ? exception.Message : $"{exception}");
            Console.Error.WriteLine($"To repeat: ./dev.sh {string.Join(' ', run.Arguments)}");
            return null;
        }
    }

    // A running game owns the process-wide statics, so runs cannot share a process.
    private static SoakFigures? PlayApart(SoakRun run)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SoakVerb).Assembly.Location, .. run.Arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<SoakFigures>(answer, JsonSerializerOptions.Web) : null;
    }
}
