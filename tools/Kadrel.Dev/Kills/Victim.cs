using System.Diagnostics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Monkey;

namespace Kadrel.Dev.Kills;

/// <summary>
/// The game as it runs until it is killed: the monkey's actions and checks, each action reported once its changes
/// are handed to the preferences, with the time when that happened and the game's clock; and, whenever it changes,
/// where the player sits.
/// </summary>
internal static class Victim
{
    /// <summary>The key that tells which action was saved last: "seed:action".</summary>
    public const string Probe = "kill_probe";

    // Should the killer die first, the victim must not play for ever.
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    public static int Run(GameSetup setup)
    {
        var ledger = new Ledger();
        var lived = Stopwatch.StartNew();
        using var game = TestGame.Start(setup with { Rebind = AnalyticsTap.Into(ledger) + setup.Rebind });
        var trail = new Trail(game);
        try
        {
            // A match killed in its course goes on at the next start, if that comes soon enough.
            var isKept = game.Resolve<MatchSaver>().CanRestorePreviousMatch();
            ledger.TakeOver(game);

            var expected = isKept ? SceneNames.GAME_SCENE : SceneNames.MENU_SCENE;
            if (game.WaitForBoot().Scene != expected)
            {
                throw new DriveException($"The game started in {game.Scene}, not in {expected}.");
            }

            Report(isKept ? "table" : "menu", 0, Seat.Of(game).Words);
            game.Watcher = new SeatWatcher(game);
            var (monkey, checks) = (new Antics(game, new Random(setup.Seed)), new MonkeyChecks(game, ledger));
            for (var action = 1; lived.Elapsed < Lifetime; action++)
            {
                var deed = monkey.Choose();
                trail.Add(action, deed);
                deed.Do();
                checks.Check();
                game.Preferences.SetString(Probe, $"{setup.Seed}:{action}");
                game.Step();
                Report("action", action, $"{game.Clock.GetLocalNow().DateTime.Ticks}");
            }

            return 0;
        }
        catch (DriveException exception)
        {
            Console.Error.WriteLine(trail.Tell(exception.Message));
            return 1;
        }
    }

    private static void Report(string what, int number, string words = "") =>
        Console.WriteLine($"{what} {number} {Stopwatch.GetTimestamp()} {words}".TrimEnd());

    /// <summary>Tells where the player sits at the end of every frame in which that changed.</summary>
    private sealed class SeatWatcher(TestGame game) : IFrameWatcher
    {
        private Seat? _told;

        public void OnFrameBegins()
        {
        }

        public void OnFrameEnds()
        {
            var seat = Seat.Of(game);
            if (seat != _told)
            {
                _told = seat;
                Report("seat", 0, seat.Words);
            }
        }
    }
}
