/*
 * Turns the places where a tile fits into MoveData for the board behaviours. A first move carries
 * only a position, while a later one carries the board tile it joins and the connection between
 * the two.
 */
using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board;

/// <summary>Builds the moves that the player's held tile is offered.</summary>
internal static class MoveFactory
{
    public static MoveData MakeFirstMove(ITileView selectedTileView, Vector2 positionForFirstTile) =>
        new(positionForFirstTile) { SelectedTileViewForMove = selectedTileView };

    public static MoveData CreateMove(ITileView boardTile, ITileView selectedTileView) => new(boardTile)
    {
        SelectedTileViewForMove = selectedTileView,
        ConnectionType = boardTile.GetAvailableConnection(selectedTileView),
    };

    /// <summary>Lights every place where the tile fits, and hands it the first.</summary>
    public static void OfferMoves(BoardManager board, KadrelView tile, Func<MoveData, int>? score = null)
    {
        var moves = board.GetPlacesFor(tile).ConvertAll(place => CreateMove(place, tile));
        foreach (var move in moves)
        {
            // The score is set before the highlight receives the move; without a score function it
            // is 0.
            move.MoveScore = score?.Invoke(move) ?? 0;
            move.BoardTile!.KadrelHighlights.ActivateHighlight(move);
        }

        // If the tile fits nowhere, the list is empty and no move is handed over.
        if (moves is [var first, ..])
        {
            tile.KadrelPosition.PlayerSelectTileInHand(first);
        }
    }
}
