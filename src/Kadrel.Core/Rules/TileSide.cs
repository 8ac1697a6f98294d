namespace Kadrel.Core.Rules;

/// <summary>An end of a tile, or one of the two long sides of the spinner.</summary>
public enum TileSide
{
    Head = 0,
    Tail = 1,
    Left = 2,
    Right = 3,
    Undefined = int.MaxValue,
}
