/*
 * Builds the monkey command, which cuts the wanted actions into runs and has LongRuns play them,
 * starting from empty figures.
 */
using System.CommandLine;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Monkey;

public static class MonkeyVerb
{
    /// <summary>More actions are split into runs of this length, each with its own seed and process.</summary>
    private const int ActionsPerRun = 10_000;

    private static readonly Option<int> Actions = new("--actions") { Description = "Actions in all.", Required = true };

    public static Command Create() =>
        new Command("monkey", "Clicks, drags, types, waits and restarts at random, checking the table and every payout.")
        {
            Actions, LongRuns.Jobs,
        }.RunsGame((arguments, setup) => LongRuns.Play(
            [.. Plan(arguments.GetValue(Actions), setup)], new MonkeyFigures(), arguments.GetValue(LongRuns.Jobs)));

    /// <summary>
    /// With 25,000 actions and seed 7 this gives runs of 10,000, 10,000 and 5,000 with seeds 7, 8
    /// and 9. Max turns a negative count, at which Range would throw, into no runs.
    /// </summary>
    private static IEnumerable<MonkeyRun> Plan(int actions, GameSetup setup) =>
        from chunk in Enumerable.Range(0, Math.Max(0, actions)).Chunk(ActionsPerRun).Index()
        select new MonkeyRun(setup with { Seed = setup.Seed + chunk.Index }, chunk.Item.Length);
}
