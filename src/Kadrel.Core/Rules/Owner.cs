namespace Kadrel.Core.Rules;

/// <summary>Where a tile lies. <see cref="Backyard"/> is the draw pile.</summary>
public enum Owner
{
    Player = 0,
    Bot = 1,
    Board = 2,
    Backyard = 3,
}
