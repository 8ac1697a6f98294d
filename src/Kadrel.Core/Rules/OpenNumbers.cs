namespace Kadrel.Core.Rules;

public static class OpenNumbers
{
    /// <summary>The numbers that a tile can be joined to. A spinner offers its own while any side is free.</summary>
    public static HashSet<int> GetOpenNumbers(this IBoard board)
    {
        var numbers = new HashSet<int>();
        foreach (var tile in board.BoardKadrels.Select(view => view.Kadrel))
        {
            if (tile.IsHeadFree || (tile.IsAllSide && (tile.IsLeftSideFree || tile.IsRightSideFree)))
            {
                numbers.Add(tile.Head);
            }

            if (tile.IsTailFree)
            {
                numbers.Add(tile.Tail);
            }
        }

        return numbers;
    }
}
