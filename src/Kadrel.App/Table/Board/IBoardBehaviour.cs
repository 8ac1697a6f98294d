using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board;

/// <summary>How the tiles of one round are laid out.</summary>
public interface IBoardBehaviour
{
    /// <summary>The board position that a first move reports. The tile itself goes to the board's origin.</summary>
    Vector2 PositionForFirstTile { get; }

    /// <summary>Finds the move's tile its place and commits the move.</summary>
    void AddTile(MoveData moveData);

    /// <summary>Lights the places where the player's held tile fits, and hands it the first.</summary>
    void SearchPlaceForTile_Player(KadrelView selectedTileView);
}
