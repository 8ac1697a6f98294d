using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Unsteered;

/// <summary>Opens with the first of the heaviest tiles, double or not.</summary>
public sealed class RandomFirstMovePreparer : IFirstMovePreparer
{
    public MoveData PrepareFirstMove(MatchInfo matchInfo, IBoard board) =>
        BotMoves.Opening(matchInfo.BotHand.Tiles.OrderByDescending(tile => tile.GetScore()).First(), board);
}
