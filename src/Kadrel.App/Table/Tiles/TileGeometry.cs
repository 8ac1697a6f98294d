/*
 * Derives a tile's edges from its world bounds, with y pointing up, and its two ends from its
 * centre and angle.
 */
using System.Numerics;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.App.Table.Tiles;

/// <summary>Where the edges and the two ends of a tile are, in world units.</summary>
public static class TileGeometry
{
    extension(KadrelView tile)
    {
        public float GetLeftX() => tile.WorldBounds.Min.X;

        public float GetRightX() => tile.WorldBounds.Max.X;

        public float GetTopY() => tile.WorldBounds.Max.Y;

        public float GetBottomY() => tile.WorldBounds.Min.Y;

        public Vector2 GetHeadPosition() => tile.Position + (tile.HeadDirection * BoardConsts.TurnShift);

        public Vector2 GetTailPosition() => tile.Position - (tile.HeadDirection * BoardConsts.TurnShift);

        // Up, turned counterclockwise by the tile's angle: 0 gives (0, 1) and 90 gives (-1, 0). It
        // follows the assigned angle, even while the tile is still turning.
        public Vector2 HeadDirection =>
            Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(tile.Angle)));
    }
}
