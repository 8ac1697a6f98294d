/*
 * Turns the asked range of save numbers into DamageRun pieces and hands them to LongRuns.Play with
 * fresh DamageFigures and the wished number of jobs.
 */
using System.CommandLine;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Damage;

public static class DamageVerb
{
    /// <summary>More saves are split into runs of this many, each in its own process.</summary>
    private const int SavesPerRun = 100;

    private static readonly Option<int> Saves = new("--saves") { Description = "Damaged saves in all.", Required = true };

    private static readonly Option<int> From = new("--from") { Description = "The number of the first damaged save." };

    public static Command Create() =>
        new Command("damage", "Starts the game on damaged saves, checks that only the damage was lost, and plays a round on each.")
        {
            Saves, From, LongRuns.Jobs,
        }.RunsGame((arguments, setup) => LongRuns.Play(
            [.. Plan(arguments.GetValue(From), arguments.GetValue(Saves), setup)], new DamageFigures(), arguments.GetValue(LongRuns.Jobs)));

    /// <summary>
    /// Numbers run on across the pieces: first 5 with 250 saves gives runs starting at 5, 105 and
    /// 205, the last with 50 saves. A negative count becomes zero, since Range would throw on it,
    /// and plans no run.
    /// </summary>
    private static IEnumerable<DamageRun> Plan(int first, int saves, GameSetup setup) =>
        from chunk in Enumerable.Range(first, Math.Max(0, saves)).Chunk(SavesPerRun)
        select new DamageRun(setup, chunk[0], chunk.Length);
}
