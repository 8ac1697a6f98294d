using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Board;

/// <summary>How the line answers a tile that lands.</summary>
internal static class BoardEffects
{
    private const int TilesInWave = 5;
    private const float WaveStepSeconds = 0.1f;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.2f;

    /// <summary>A bursting tile's speed, for each unit that it lies from the last tile.</summary>
    private const float BurstSpeed = 2;

    /// <summary>The same for its spin, in degrees a second.</summary>
    private const float BurstSpin = -45;

    /// <summary>Half-swings of the shake along each axis. They differ, so that it wanders.</summary>
    private static readonly Vector2 ShakeSwings = new(20, 17);

    /// <summary>A ripple that runs back along the line.</summary>
    public static void Wave(KadrelView? tile)
    {
        for (var i = 0; i < TilesInWave && tile is not null; i++, tile = tile.PreviousTile)
        {
            tile.PlayScale(i * WaveStepSeconds);
        }
    }

    /// <summary>The round's last tile slams down: the board shakes and the others fly away from it.</summary>
    public static void Explode(BoardManager board)
    {
        board.TweenValue(0, 1, ShakeSeconds, t => board.LocalPosition = ShakeAt(t)).Eased(Ease.Linear);

        var origin = board.BoardKadrels[^1].Position;
        foreach (var tile in board.BoardKadrels)
        {
            var away = tile.Position - origin;
            tile.Drift(away * BurstSpeed, (away.X + away.Y) * BurstSpin);
        }
    }

    private static Vector2 ShakeAt(float progress) =>
        Vector2.Sin(ShakeSwings * MathF.PI * progress) * ShakeStrength * (1 - progress);
}
