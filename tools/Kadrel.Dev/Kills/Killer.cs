using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Kills;

/// <summary>
/// Starts the game in a process of its own, kills it (SIGKILL on Unix) at a random moment, and checks that the
/// preferences it leaves are readable, hold all but the last second of changes, and lead the next start to the
/// menu, or to the table when a match goes on: a kill at the table followed by a start within two minutes must
/// find the match again, in the round and with the scores that the table showed. Many kills are aimed at the
/// moments when most is at stake, the seconds after a round or a match is decided and a table under an ad: the
/// next start must then find the books that a twin of the life, quit at the same instant and let book all that the
/// decision books, leaves.
/// </summary>
public sealed class Killer(GameSetup setup)
{
    /// <summary>Makes the verb the game that is killed.</summary>
    public const string VictimOption = "--as-victim";

    /// <summary>Has the victim play to a moment and be held still there.</summary>
    public const string AimOption = "--aim";

    private const string FileName = "preferences.json";
    private const double BootKillChance = 0.2;
    private const int LongestBootMs = 2500;
    private const int LongestLifeMs = 4000;
    private const double QuickReturnChance = 0.5;
    private const double AimChance = 0.5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan MostLoss = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ProbeLanding = TimeSpan.FromSeconds(2);

    // Each start is a little later, as a player's next session would be; some come back at once.
    private static readonly TimeSpan BetweenStarts = TimeSpan.FromMinutes(10);

    // Within two minutes of the saved action, with room for the few seconds that the save may be older and the boot.
    private static readonly TimeSpan LongestQuickReturn = TimeSpan.FromSeconds(100);

    private bool _hasWritten;

    // Where the last kill left the player, when the next start should take the match up: any of these seats.
    private HashSet<Seat> _expected = [];
    private DateTime _nextStart;

    public KillFigures Play(int times)
    {
        var folder = setup.DataDir ?? Directory.CreateTempSubdirectory("kadrel-kills-").FullName;
        var (random, figures) = (new Random(setup.Seed), new KillFigures());
        _nextStart = setup.Now;
        try
        {
            for (var life = 0; life <= times && figures.Failures.Count == 0; life++)
            {
                var lifeSetup = setup with { Seed = setup.Seed + life, Now = WholeSeconds(_nextStart), DataDir = folder };
                // The last start is only seen to its menu.
                var isKill = life < times;
                var inBoot = isKill && random.NextDouble() < BootKillChance;
                var milliseconds = isKill ? random.Next(inBoot ? LongestBootMs : LongestLifeMs) : 0;
                TimeSpan? quickReturn = random.NextDouble() < QuickReturnChance ? random.NextDouble() * LongestQuickReturn : null;
                var aim = isKill && !inBoot && random.NextDouble() < AimChance ? Aim.Choose(random) : null;
                figures = Live(lifeSetup, inBoot, milliseconds, figures, quickReturn, aim) with { Kills = figures.Kills + (isKill ? 1 : 0) };
            }
        }
        finally
        {
            if (setup.DataDir is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return figures.Failures.Count == 0 ? figures
            : figures with { Failures = [.. figures.Failures, $"To repeat: ./dev.sh kills --times {times} {string.Join(' ', setup.ToArguments())}"] };
    }

    private KillFigures Live(GameSetup life, bool inBoot, int milliseconds, KillFigures figures, TimeSpan? quickReturn, Aim? aim)
    {
        var (reports, expected) = (new ConcurrentQueue<Report>(), _expected);
        _expected = [];
        var twinFolder = aim is null ? null : CopyOf(life.DataDir!);
        try
        {
            figures = Live(life, inBoot, milliseconds, figures, quickReturn, aim, reports, expected);
            return twinFolder is null || figures.Failures.Count > 0 ? figures : CompareTwin(life, aim!, twinFolder, [.. reports], figures);
        }
        finally
        {
            if (twinFolder is not null)
            {
                Directory.Delete(twinFolder, recursive: true);
            }
        }
    }

    private KillFigures Live(
        GameSetup life, bool inBoot, int milliseconds, KillFigures figures, TimeSpan? quickReturn, Aim? aim,
        ConcurrentQueue<Report> reports, HashSet<Seat> expected)
    {
        using var victim = Start(life, reports, aim);
        var errors = victim.StandardError.ReadToEndAsync();
        var started = Stopwatch.StartNew();
        bool HasStarted() => reports.Any(report => report.What is "menu" or "table");
        bool IsReady() => inBoot ? started.ElapsedMilliseconds >= milliseconds
            : aim is null ? HasStarted()
            : reports.Any(report => report.What == "aim");
        while (!victim.HasExited && started.Elapsed < Patience && !IsReady())
        {
            Thread.Sleep(1);
        }

        if (aim is not null)
        {
            // Held still at its aim, the game is killed once the frame that reached it is on the disk.
            AwaitProbe(life, started);
        }
        else if (!inBoot && HasStarted())
        {
            Thread.Sleep(milliseconds);
        }

        var killedAt = Stopwatch.GetTimestamp();
        var wasRunning = !victim.HasExited;
        victim.Kill();
        victim.WaitForExit();
        var hasStarted = HasStarted();
        figures = figures with
        {
            KillsInBoot = figures.KillsInBoot + (inBoot && !hasStarted ? 1 : 0),
            StartsInMenu = figures.StartsInMenu + (reports.Any(report => report.What == "menu") ? 1 : 0),
            StartsAtTable = figures.StartsAtTable + (reports.Any(report => report.What == "table") ? 1 : 0),
            Actions = figures.Actions + reports.Count(report => report.What == "action"),
        };

        var fault = !wasRunning ? $"The game ended by itself: {errors.Result.Trim()}"
            : !inBoot && !hasStarted ? $"The game did not start in {Patience.TotalSeconds} s."
            : hasStarted ? MissedMatch(life, expected, [.. reports]) ?? MissedAim(aim, [.. reports])
            : null;
        return fault is null ? Inspect(life, killedAt, [.. reports], figures, quickReturn) : figures with { Failures = [$"Start {life.Seed}: {fault}"] };
    }

    /// <summary>After a kill at the table, a start soon enough must take the match up where the table showed it.</summary>
    private static string? MissedMatch(GameSetup life, HashSet<Seat> expected, List<Report> reports)
    {
        var start = reports.First(report => report.What is "menu" or "table");
        var seat = start.What == "table" ? Seat.Parse(start.Words) : Seat.Away;
        return expected.Count == 0 || expected.Contains(seat) ? null
            : $"killed at the table in {string.Join(" or ", expected)} and started again by {life.Now:s}, the game came back {seat}.";
    }

    private static string? MissedAim(Aim? aim, List<Report> reports) =>
        aim is null || reports.Exists(report => report.What == "aim") ? null
            : $"The game did not reach its aim, {aim}, in {Patience.TotalSeconds} s.";

    /// <summary>Waits, a little, for the save of the aimed frame to land: the kill is aimed at what it books, not at the write.</summary>
    private static void AwaitProbe(GameSetup life, Stopwatch started)
    {
        var (path, deadline) = (Path.Combine(life.DataDir!, FileName), started.Elapsed + ProbeLanding);
        while (started.Elapsed < deadline && !HasProbe(path, $"{life.Seed}:1"))
        {
            Thread.Sleep(1);
        }
    }

    private static bool HasProbe(string path, string probe)
    {
        try
        {
            return File.Exists(path) && ReadProbe(File.ReadAllText(path)) == probe;
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Plays the killed life again on a copy of the save it began with, quits it at the instant of the kill or, after a
    /// decision, once all that it books is booked, and holds the next start of the killed save to the twin's.
    /// </summary>
    private KillFigures CompareTwin(GameSetup life, Aim aim, string twinFolder, List<Report> reports, KillFigures figures)
    {
        var aims = new SortedDictionary<string, int>(figures.AimedKills);
        aims[$"{aim.Kind}"] = aims.GetValueOrDefault($"{aim.Kind}") + 1;
        figures = figures with { AimedKills = aims };
        var killedFolder = CopyOf(life.DataDir!);
        try
        {
            var reached = string.Join(' ', reports.Last(report => report.What == "aim").Words);
            var twin = Victim.Twin(life with { DataDir = twinFolder }, aim);
            if (twin != reached)
            {
                return figures with { Failures = [$"Start {life.Seed}: aimed at {aim}, its twin reached {twin} where the killed game reached {reached}."] };
            }

            var next = setup with { Seed = life.Seed + 1, Now = WholeSeconds(_nextStart) };
            var (killed, quit) = (Books.AtStart(next with { DataDir = killedFolder }), Books.AtStart(next with { DataDir = twinFolder }));
            return killed == quit ? figures
                : figures with { Failures = [$"Start {life.Seed}: killed {aim} and started again by {_nextStart:s}, the game came back with {killed}; quit there, it comes back with {quit}."] };
        }
        catch (DriveException exception)
        {
            return figures with { Failures = [$"Start {life.Seed}: the twin of a kill {aim} failed: {exception.Message}"] };
        }
        finally
        {
            Directory.Delete(killedFolder, recursive: true);
        }
    }

    // The victim is told the time in whole seconds, and a twin must start where it did.
    private static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    private static string CopyOf(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("kadrel-twin-").FullName;
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }

        return copy;
    }

    private Process Start(GameSetup life, ConcurrentQueue<Report> reports, Aim? aim)
    {
        string[] arguments =
        [
            typeof(Killer).Assembly.Location, "kills", VictimOption, .. life.ToArguments(), "--data-dir", life.DataDir!,
            .. aim is null ? (string[])[] : [AimOption, aim.Word],
        ];
        var victim = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is [var what, var number, var stamp, .. var words])
            {
                reports.Enqueue(new Report(what, int.Parse(number, CultureInfo.InvariantCulture), long.Parse(stamp, CultureInfo.InvariantCulture), words));
            }
        };
        victim.Start();
        victim.BeginOutputReadLine();
        return victim;
    }

    /// <summary>What the killed game left on the disk.</summary>
    private KillFigures Inspect(GameSetup life, long killedAt, List<Report> reports, KillFigures figures, TimeSpan? quickReturn)
    {
        _nextStart = (reports.LastOrDefault(report => report.What == "action")?.Clock ?? life.Now) + BetweenStarts;
        var folder = life.DataDir!;
        if (Directory.Exists(Path.Combine(folder, "damaged")))
        {
            return figures with { Failures = [$"Start {life.Seed}: the game set a damaged file aside."] };
        }

        // Killed early in its first start, the game may not have written anything yet.
        var path = Path.Combine(folder, FileName);
        _hasWritten |= File.Exists(path);
        if (!_hasWritten)
        {
            return figures;
        }

        string? probe;
        try
        {
            probe = ReadProbe(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidOperationException)
        {
            return figures with { Failures = [$"Start {life.Seed}: {FileName} is unreadable after the kill: {exception.Message}"] };
        }

        var saved = probe?.Split(':') is [var seed, var action] && seed == $"{life.Seed}" ? int.Parse(action, CultureInfo.InvariantCulture) : 0;
        figures = ExpectMatch(reports, saved, quickReturn, figures);
        var lost = reports.Where(report => report.What == "action" && report.Number > saved).ToList();
        var loss = lost.Count == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(lost.Min(report => report.Stamp), killedAt);
        figures = figures with
        {
            LostActions = figures.LostActions + lost.Count,
            LongestLossSeconds = Math.Max(figures.LongestLossSeconds, Math.Round(loss.TotalSeconds, 3)),
        };
        return loss <= MostLoss ? figures
            : figures with { Failures = [$"Start {life.Seed}: the kill took away {lost.Count} actions, the oldest {loss.TotalSeconds:0.000} s old."] };
    }

    /// <summary>
    /// The file holds the save of the last action it names, or of a frame after it. When the player sat at the table
    /// from that action to the kill, a start within two minutes of the action must find one of those seats.
    /// </summary>
    private KillFigures ExpectMatch(List<Report> reports, int saved, TimeSpan? quickReturn, KillFigures figures)
    {
        var savedAt = reports.FindIndex(report => report.What == "action" && report.Number == saved);
        if (quickReturn is not { } after || savedAt < 0)
        {
            return figures;
        }

        _nextStart = reports[savedAt].Clock!.Value + after;
        var toldBefore = reports.FindLastIndex(savedAt, report => report.What == "seat");
        var seats = reports.Skip(Math.Max(toldBefore, 0)).Where(report => report.What == "seat").Select(report => Seat.Parse(report.Words)).ToList();
        if (toldBefore < 0 || !seats.TrueForAll(seat => seat.IsAtTable))
        {
            return figures;
        }

        _expected = [.. seats];
        return figures with { KillsAtTable = figures.KillsAtTable + 1 };
    }

    /// <summary>The file must be one flat object of integers and strings.</summary>
    private static string? ReadProbe(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.String && !member.Value.TryGetInt32(out _))
            {
                throw new InvalidOperationException($"{member.Name} is neither an integer nor a string.");
            }
        }

        return document.RootElement.TryGetProperty(Victim.Probe, out var probe) ? probe.GetString() : null;
    }

    /// <summary>A line that the victim wrote: what happened, its number, when, and what else it told.</summary>
    private sealed record Report(string What, int Number, long Stamp, string[] Words)
    {
        /// <summary>The game's clock after an action.</summary>
        public DateTime? Clock => What == "action" && Words is [var ticks] ? new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture)) : null;
    }
}
