using System.Numerics;

namespace Kadrel.Core.Rules;

/// <summary>The played tiles, as far as the rules see them.</summary>
public interface IBoard
{
    /// <summary>The tiles in the order they were placed.</summary>
    IReadOnlyList<ITileView> BoardKadrels { get; }

    /// <summary>The tiles that end a line. The centre tile is never among them.</summary>
    IReadOnlyList<ITileView> OpenSides { get; }

    Vector2 PositionForFirstTile { get; }

    /// <summary>A new list of the tiles with an open head or tail, in the order they were placed.</summary>
    List<ITileView> GetFreeSides();

    bool IsFirstStep();

    /// <summary>Whether the tile fits an open end or an open side of the spinner.</summary>
    bool IsSuitableKadrel(ITileView kadrel);

    /// <summary>Hands a decided move to the table.</summary>
    void MoveCalculationComplete(MoveData moveData);
}
