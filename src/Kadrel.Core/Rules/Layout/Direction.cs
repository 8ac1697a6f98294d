namespace Kadrel.Core.Rules.Layout;

/// <summary>The way a branch or a row grows on screen.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
