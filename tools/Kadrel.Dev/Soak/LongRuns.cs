using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Soak;

/// <summary>One seed's share of a long job.</summary>
public interface IRun<out TFigures>
{
    /// <summary>The command line that plays exactly this run.</summary>
    string[] Arguments { get; }

    /// <exception cref="DriveException">A check failed, or the game is stuck.</exception>
    TFigures Play();
}

public interface IFigures<TSelf>
{
    TSelf Plus(TSelf other);
}

/// <summary>Spreads runs over processes, and prints their figures as one JSON line.</summary>
public static class LongRuns
{
    public static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes to run at a time.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>The options that give another process the same start.</summary>
    public static string[] ToArguments(this GameSetup setup) =>
        ["--seed", $"{setup.Seed}", "--now", $"{setup.Now:s}", "--lang", setup.Language, .. setup.TimeZone is { } zone ? ["--tz", zone] : Array.Empty<string>()];

    /// <returns>The exit code.</returns>
    public static int Play<T>(IReadOnlyList<IRun<T>> runs, T nothing, int jobs)
        where T : class, IFigures<T>
    {
        var results = new T?[runs.Count];
        var done = 0;
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, i =>
        {
            results[i] = runs.Count == 1 ? PlayHere(runs[i]) : PlayApart(runs[i]);
            if (runs.Count > 1)
            {
                var outcome = results[i] is null ? "FAILED" : "passed";
                Console.Error.WriteLine($"{Interlocked.Increment(ref done)}/{runs.Count} {outcome}: {string.Join(' ', runs[i].Arguments)}");
            }
        });

        var total = results.OfType<T>().Aggregate(nothing, (sum, figures) => sum.Plus(figures));
        var line = JsonSerializer.SerializeToNode(total, JsonSerializerOptions.Web)!;
        line["failedRuns"] = results.Count(figures => figures is null);
        Console.WriteLine(line.ToJsonString());
        return results.Contains(null) ? 1 : 0;
    }

    private static T? PlayHere<T>(IRun<T> run)
        where T : class
    {
        try
        {
            return run.Play();
        }
        catch (Exception exception)
        {
            var reason = exception is DriveException ? exception.Message : $"{exception}";
            Console.Error.WriteLine($"{reason}\nTo repeat: ./dev.sh {string.Join(' ', run.Arguments)}");
            return null;
        }
    }

    // A running game owns the process-wide statics, so runs cannot share a process.
    private static T? PlayApart<T>(IRun<T> run)
        where T : class
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LongRuns).Assembly.Location, .. run.Arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<T>(answer, JsonSerializerOptions.Web) : null;
    }
}
