using System.Diagnostics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Monkey;

namespace Kadrel.Dev.Kills;

/// <summary>
/// The game as it runs until it is killed: the monkey's actions and checks, each action reported once its changes
/// are handed to the preferences, with the time when that happened and the game's clock; and, whenever it changes,
/// where the player sits. Given an aim, it plays to that moment instead, reports it, and is held still there.
/// </summary>
internal static class Victim
{
    /// <summary>The key that tells which action was saved last: "seed:action".</summary>
    public const string Probe = "kill_probe";

    // Should the killer die first, the victim must not play for ever.
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StillFor = TimeSpan.FromMilliseconds(10);

    public static int Run(GameSetup setup, Aim? aim)
    {
        var lived = Stopwatch.StartNew();
        var (game, ledger) = Boot(setup, Report);
        using var _ = game;
        var trail = new Trail(game);
        try
        {
            if (aim is not null)
            {
                aim.Reach(game, setup.Seed);
                Report("action", 1, $"{Probed(game, setup.Seed, 1)}");
                Report("aim", 0, Instant(game));
                while (lived.Elapsed < Lifetime)
                {
                    Thread.Sleep(StillFor);
                }

                return 0;
            }

            var (monkey, checks) = (new Antics(game, new Random(setup.Seed)), new MonkeyChecks(game, ledger));
            for (var action = 1; lived.Elapsed < Lifetime; action++)
            {
                var deed = monkey.Choose();
                trail.Add(action, deed);
                deed.Do();
                checks.Check();
                Report("action", action, $"{Probed(game, setup.Seed, action)}");
            }

            return 0;
        }
        catch (DriveException exception)
        {
            Console.Error.WriteLine(trail.Tell(exception.Message));
            return 1;
        }
    }

    /// <summary>
    /// Plays the killed life again from a copy of the save it began with, to the same aim, and quits there; or, after
    /// a decision, once all that it books is booked. Tells the instant that the aim reached, to be held to the victim's.
    /// </summary>
    public static string Twin(GameSetup setup, Aim aim)
    {
        using var game = Boot(setup, (_, _, _) => { }).Game;
        aim.Reach(game, setup.Seed);
        Probed(game, setup.Seed, 1);
        var instant = Instant(game);
        if (aim.FollowsDecision)
        {
            game.Wait(Aim.SettleSeconds);
        }

        game.Close();
        return instant;
    }

    /// <summary>Starts the game and waits for its boot, which must lead to the table when a match is kept.</summary>
    private static (TestGame Game, Ledger Ledger) Boot(GameSetup setup, Action<string, int, string> report)
    {
        var ledger = new Ledger();
        var game = TestGame.Start(setup with { Rebind = AnalyticsTap.Into(ledger) + setup.Rebind });
        try
        {
            var isKept = game.Resolve<MatchSaver>().CanRestorePreviousMatch();
            ledger.TakeOver(game);
            var expected = isKept ? SceneNames.GAME_SCENE : SceneNames.MENU_SCENE;
            if (game.WaitForBoot().Scene != expected)
            {
                throw new DriveException($"The game started in {game.Scene}, not in {expected}.");
            }

            report(isKept ? "table" : "menu", 0, Seat.Of(game).Words);
            game.Watcher = new SeatWatcher(game, report);
            return (game, ledger);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Marks the action in the save, runs the frame that hands it over, and returns the game's clock.</summary>
    private static long Probed(TestGame game, int seed, int action)
    {
        game.Preferences.SetString(Probe, $"{seed}:{action}");
        game.Step();
        return game.Clock.GetLocalNow().DateTime.Ticks;
    }

    private static string Instant(TestGame game) => $"{game.Clock.GetLocalNow().DateTime.Ticks} {Seat.Of(game).Words}".TrimEnd();

    private static void Report(string what, int number, string words = "") =>
        Console.WriteLine($"{what} {number} {Stopwatch.GetTimestamp()} {words}".TrimEnd());

    /// <summary>Tells where the player sits at the end of every frame in which that changed.</summary>
    private sealed class SeatWatcher(TestGame game, Action<string, int, string> report) : IFrameWatcher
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
                report("seat", 0, seat.Words);
            }
        }
    }
}
