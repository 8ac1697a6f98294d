using System.Numerics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Board;

/// <summary>Moves and zooms the board so that the box around its tiles is centred in the board area and fills it.</summary>
internal static class BoardAligner
{
    /// <summary>Each scale tried after the first, when no tile may come under a place kept clear, is this much smaller.</summary>
    private const float ShrinkStep = 0.97f;

    private const int MostShrinks = 60;

    /// <summary>Halvings of the last shrink, which bring the scale within a few hundredths of a percent of the largest clear one.</summary>
    private const int RefiningSteps = 8;

    /// <summary>In how many steps the line is moved towards each side of the room that it leaves, in search of a clear place.</summary>
    private const int ShiftSteps = 4;

    public static void CheckAlignment(BoardManager board)
    {
        if (board.IsFirstStep())
        {
            return;
        }

        var (scale, position) = Fit(board);
        var node = board.BoardTransform;
        node.KillTweens();
        node.TweenScale(scale, BoardManager.ZoomTime);
        node.TweenLocalPosition(position, BoardManager.ZoomTime);
    }

    /// <summary>
    /// The largest scale and the place nearest the middle at which no tile lies under a place that the area keeps
    /// clear. A line that is clear of them where it fits the area keeps that scale; one that is not is moved aside
    /// first, and made smaller only as far as it must.
    /// </summary>
    public static (float Scale, Vector2 Position) Fit(BoardManager board)
    {
        var box = new AlignmentByGroupController(board).CheckBoard();
        var room = board.BordersView.Size / box.Size;
        var fitted = Math.Min(Math.Min(room.X, room.Y), BoardManager.MaxScale);
        var scale = fitted;
        for (var shrinks = 0; shrinks < MostShrinks; shrinks++, scale *= ShrinkStep)
        {
            if (ClearPlace(board, box, scale) is not { } position)
            {
                continue;
            }

            if (shrinks == 0)
            {
                return (scale, position);
            }

            // Between a scale that is too large and one that is clear, as close to the larger as it will go.
            var tooLarge = scale / ShrinkStep;
            for (var step = 0; step < RefiningSteps; step++)
            {
                var between = (scale + tooLarge) / 2;
                if (ClearPlace(board, box, between) is { } place)
                {
                    (scale, position) = (between, place);
                }
                else
                {
                    tooLarge = between;
                }
            }

            return (scale, position);
        }

        return (fitted, board.BordersView.LocalPosition - (box.Center * fitted));
    }

    /// <summary>The place nearest the middle of the area where the line is clear at this scale, if there is one.</summary>
    private static Vector2? ClearPlace(BoardManager board, Bounds box, float scale)
    {
        var area = board.BordersView;
        var spare = (area.Size - (box.Size * scale)) / 2;
        foreach (var shift in Shifts(spare))
        {
            var position = area.LocalPosition + shift - (box.Center * scale);
            if (IsClear(board, scale, position))
            {
                return position;
            }
        }

        return null;
    }

    /// <summary>From the middle outwards, within the room to spare on each side.</summary>
    private static IEnumerable<Vector2> Shifts(Vector2 spare) =>
        from x in Enumerable.Range(-ShiftSteps, (2 * ShiftSteps) + 1)
        from y in Enumerable.Range(-ShiftSteps, (2 * ShiftSteps) + 1)
        let shift = spare * new Vector2(x, y) / ShiftSteps
        orderby shift.Length(), x, y
        select shift;

    private static bool IsClear(BoardManager board, float scale, Vector2 position)
    {
        foreach (var tile in board.BoardKadrels)
        {
            var bounds = tile.BoardBounds;
            var placed = new Bounds(position + (bounds.Min * scale), position + (bounds.Max * scale));
            foreach (var place in board.BordersView.KeptClear)
            {
                if (!placed.Intersect(place).IsEmpty)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
