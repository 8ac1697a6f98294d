namespace Kadrel.Core.Rules.Layout;

/// <summary>The measures of the board, in world units at scale 1.</summary>
public static class BoardConsts
{
    public const float KADREL_MOVEMENT_SPEED = 0.35f;
    public const float TILE_SIZE_WIDTH = 0.51f;
    public const float TILE_SIZE_HEIGHT = 1.02f;
    public const float OFFSET = 0.03f;

    /// <summary>Between the centres of two tiles that lie end to end.</summary>
    public const float EndToEnd = TILE_SIZE_HEIGHT + OFFSET;

    /// <summary>Between the centres of a tile and one that lies across its end.</summary>
    public const float EndToSide = ((TILE_SIZE_WIDTH + TILE_SIZE_HEIGHT) / 2) + OFFSET;

    /// <summary>From the centre of a tile to the centre of one of its halves, where a row turns off.</summary>
    public const float TurnShift = TILE_SIZE_HEIGHT / 4;

    public const int QuarterTurn = 90;
    public const int HalfTurn = 180;
}
