/*
 * Defines the soak command and turns its options into a list of SoakRun, which LongRuns.Play
 * carries out and sums up. A single planned run is played in this process; several are played in
 * processes of their own, which get the same command with one run's arguments.
 */
using System.CommandLine;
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
    private static readonly Option<Difficulty?> Held =
        new("--difficulty") { Description = "Holds every round at this difficulty." };

    private static readonly Option<double> TimeOuts = new("--time-outs")
    {
        Description = "The share of turns on which the player lets the time run out.",
        DefaultValueFactory = _ => SoakRun.UsualTimeOutChance,
    };

    public static Command Create() =>
        new Command("soak", "Plays whole matches through the pointer, checking the table and the balances.")
        {
            Matches, Mode, Held, TimeOuts, LongRuns.Jobs,
        }.RunsGame((arguments, setup) =>
            LongRuns.Play([.. Plan(arguments, setup)], new SoakFigures(), arguments.GetValue(LongRuns.Jobs)));

    /// <summary>
    /// With 60 matches and seed 7, each mode gets runs of 25, 25 and 10 matches with seeds 7, 8 and
    /// 9. The modes share these seeds. A count of zero or less plans no runs.
    /// </summary>
    private static IEnumerable<SoakRun> Plan(ParseResult arguments, GameSetup setup) =>
        from mode in arguments.GetValue(Mode) is { } only ? [only] : Enum.GetValues<GameMode>()
        from chunk in Enumerable.Range(0, Math.Max(0, arguments.GetValue(Matches))).Chunk(MatchesPerRun).Index()
        select new SoakRun(setup with { Seed = setup.Seed + chunk.Index }, mode, chunk.Item.Length)
        {
            TimeOutChance = arguments.GetValue(TimeOuts),
            Difficulty = arguments.GetValue(Held),
        };
}
