using System.Diagnostics;
using System.Numerics;
using Kadrel.App.Table.Board;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Bench;

public static class TableBench
{
    private const int FullTableTiles = 22;
    private const float SimulatedSeconds = 3600;

    /// <summary>A long line on the table, the timer running, and a tile dragged round and round over it.</summary>
    public static Timings FullTable(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        do
        {
            var board = game.SitDown(difficulty: new DifficultyInfo()).Resolve<BoardManager>();
            var gameplay = game.Resolve<GameplayManager>();
            game.Player.PlayUntil(() =>
                !gameplay.GameplayIsActive || (board.BoardKadrels.Count >= FullTableTiles && game.Player.CanPlay));
        }
        while (!game.Player.CanPlay);

        game.Stage.Pointer.Press(game.Player.PointOf(game.Player.PlayableTiles.First()));
        using var meter = new FrameMeter(game.Stage, _ =>
        {
            var (sin, cos) = MathF.SinCos((float)Time.Elapsed * 2);
            game.Stage.Pointer.Move((Camera.ScreenSize / 2) + (new Vector2(cos, sin) * Camera.ScreenWidth / 3));
            game.Step();
        });
        return meter.Measure();
    }

    /// <summary>Every frame of a round of Block, with its deal, flights and zooms.</summary>
    public static Timings Round(GameSetup setup)
    {
        const int Frames = 40 * TestGame.FramesPerSecond;
        using var game = TestGame.InMenu(setup).SitDown(GameMode.Block);
        using var meter = new FrameMeter(game.Stage, _ =>
        {
            if (game.Player.CanPlay)
            {
                var point = game.Player.PointOf(game.Player.PlayableTiles.First());
                game.Stage.Pointer.Press(point);
                game.Stage.Pointer.Release(point);
            }

            game.Step();
        });
        return meter.Measure(Frames, warmUps: TestGame.FramesPerSecond / 2);
    }

    /// <summary>Game seconds of play in one real second, without drawing.</summary>
    public static int SimulationSpeed(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        var (started, watch) = (Time.UnscaledElapsed, Stopwatch.StartNew());
        while (Time.UnscaledElapsed - started < SimulatedSeconds)
        {
            game.SitDown().Player.PlayMatch();
        }

        return (int)((Time.UnscaledElapsed - started) / watch.Elapsed.TotalSeconds);
    }
}
