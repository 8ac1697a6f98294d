namespace Kadrel.Core.Rules;

/// <summary>One tile of the set: its numbers, where it lies and which of its ends are open.</summary>
/// <remarks>
/// The root namespace has the same name and wins outside this folder. To name the type there, put
/// <c>using Kadrel = Kadrel.Core.Rules.Kadrel;</c> below the file's namespace line.
/// </remarks>
public sealed class Kadrel(int head, int tail, int tileId)
{
    private const int SpinnerSides = 2;

    public int TileId { get; private set; } = tileId;

    public int DefaultHead { get; private set; } = head;

    public int DefaultTail { get; private set; } = tail;

    public int Head { get; set; } = head;

    public int Tail { get; set; } = tail;

    public Owner Owner { get; set; }

    public int Angle { get; set; }

    public bool IsHeadFree { get; set; }

    public bool IsTailFree { get; set; }

    public bool IsLeftSideFree { get; set; }

    public bool IsRightSideFree { get; set; }

    /// <summary>The tile is the spinner, which takes tiles on all four sides.</summary>
    public bool IsAllSide { get; set; }

    public bool IsDouble => Head == Tail;

    // Doubles rank by their number, which is also their order by pips.
    public static bool operator >(Kadrel x, Kadrel y) => x.GetScore() > y.GetScore();

    public static bool operator <(Kadrel x, Kadrel y) => y > x;

    public int GetScore() => Head + Tail;

    public bool Shows(int number) => Head == number || Tail == number;

    public void SetValues(int head, int tail) => (Head, Tail) = (head, tail);

    public void ResetData() => SetValues(DefaultHead, DefaultTail);

    public void Replace(int head, int tail, bool asDefault, int tileId)
    {
        SetValues(head, tail);
        if (asDefault)
        {
            (DefaultHead, DefaultTail, TileId) = (head, tail, tileId);
        }
    }

    public void SetOwner(Owner owner) => Owner = owner;

    public void EnableHead(bool status) => IsHeadFree = status;

    public void EnableTail(bool status) => IsTailFree = status;

    public void EnableLeftSide(bool status) => IsLeftSideFree = status;

    public void EnableRightSide(bool status) => IsRightSideFree = status;

    public void Close(TileSide side)
    {
        IsHeadFree &= side != TileSide.Head;
        IsTailFree &= side != TileSide.Tail;
        IsLeftSideFree &= side != TileSide.Left;
        IsRightSideFree &= side != TileSide.Right;
    }

    public void MarkAsSpinner() => IsAllSide = IsLeftSideFree = IsRightSideFree = true;

    public void SetAllSideValue(bool status) => IsAllSide = status;

    /// <summary>The pips that this board tile adds to the open-end sum of Five once the given side is used.</summary>
    public int GetFreeScore(TileSide usedForMoveSide, bool isSelected)
    {
        if (IsAllSide)
        {
            var takenSides = (IsLeftSideFree ? 0 : 1)
                + (IsRightSideFree ? 0 : 1)
                + (usedForMoveSide is TileSide.Left or TileSide.Right ? 1 : 0);
            return takenSides < SpinnerSides ? GetScore() : 0;
        }

        if (IsDouble && (usedForMoveSide == TileSide.Undefined || isSelected))
        {
            return GetScore();
        }

        var open = (IsHeadFree ? Head : 0) + (IsTailFree ? Tail : 0);
        var used = usedForMoveSide switch
        {
            TileSide.Head => Head,
            TileSide.Tail => Tail,
            _ => 0,
        };
        return Math.Max(open - used, 0);
    }

    public override string ToString() => $"{Head}/{Tail}";
}
