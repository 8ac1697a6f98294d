using System.Numerics;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Tiles;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Soak;

/// <summary>What must hold of the tiles on the board, worked out without the game's own layout and scoring.</summary>
public static class BoardArithmetic
{
    private const float Tolerance = 0.002f;
    private const float WidestGap = 0.04f;

    /// <summary>Every tile touches the one it was played on, and the halves that meet show the same number.</summary>
    public static IEnumerable<string> BadJoints(IReadOnlyList<KadrelView> line)
    {
        foreach (var tile in line.Skip(1))
        {
            var previous = tile.PreviousTile!;
            var meetings =
                from own in Halves(tile)
                from other in Halves(previous)
                where Touch(own.Square, other.Square)
                select own.Number == other.Number;
            if (!meetings.DefaultIfEmpty(false).All(isMatch => isMatch) || Overlap(tile.BoardBounds, previous.BoardBounds))
            {
                yield return $"{tile.Kadrel} does not meet {previous.Kadrel} at a matching end.";
            }
        }
    }

    public static IEnumerable<string> Overlaps(IReadOnlyList<KadrelView> line) =>
        from pair in line.Index()
        from other in line.Take(pair.Index)
        where Overlap(pair.Item.BoardBounds, other.BoardBounds)
        select $"{pair.Item.Kadrel} overlaps {other.Kadrel}.";

    /// <summary>At rest, every tile is seen at its place and inside the board area.</summary>
    public static IEnumerable<string> StrayTiles(BoardManager board)
    {
        var area = board.BordersView.WorldBounds.Inflate(Tolerance);
        foreach (var tile in board.BoardKadrels)
        {
            var (seen, place) = (tile.WorldBounds, tile.BoardBounds.Transform(board.BoardTransform.WorldMatrix));
            var isTurnedRight = Math.Abs(MathF.IEEERemainder(tile.Rotation - tile.Angle, 360)) < Tolerance;
            if (!isTurnedRight || Vector2.Distance(seen.Min, place.Min) + Vector2.Distance(seen.Max, place.Max) > Tolerance)
            {
                yield return $"{tile.Kadrel} is not at its place.";
            }
            else if (!area.Contains(seen.Min) || !area.Contains(seen.Max))
            {
                yield return $"{tile.Kadrel} lies outside the board area.";
            }
        }
    }

    /// <summary>A double counts whole until it has two neighbours; any other tile counts its uncovered ends.</summary>
    public static int OpenEndSum(IReadOnlyList<KadrelView> line) => line.Sum(tile =>
    {
        var neighbours = line.Where(other => other == tile.PreviousTile || other.PreviousTile == tile).ToList();
        int[] ends = [tile.Kadrel.Head, tile.Kadrel.Tail];
        return tile.Kadrel.IsDouble
            ? neighbours.Count < 2 ? ends.Sum() : 0
            : ends.Where(end => !neighbours.Exists(other => other.Kadrel.Shows(end))).Sum();
    });

    private static (int Number, Bounds Square)[] Halves(KadrelView tile)
    {
        var size = tile.BoardBounds.Size;
        var side = new Vector2(Math.Min(size.X, size.Y));
        var toHead = tile.HeadDirection * side / 2;
        var corner = tile.BoardPosition - (side / 2);
        return
        [
            (tile.Kadrel.Head, Bounds.FromSize(corner + toHead, side)),
            (tile.Kadrel.Tail, Bounds.FromSize(corner - toHead, side)),
        ];
    }

    /// <summary>Along an edge, not just at a corner.</summary>
    private static bool Touch(Bounds a, Bounds b)
    {
        var shared = a.Intersect(b).Size;
        return Math.Min(shared.X, shared.Y) > -WidestGap && Math.Max(shared.X, shared.Y) > WidestGap;
    }

    private static bool Overlap(Bounds a, Bounds b) => !a.Inflate(-Tolerance).Intersect(b).IsEmpty;
}
