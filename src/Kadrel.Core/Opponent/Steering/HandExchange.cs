using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Steering;

internal static class HandExchange
{
    /// <summary>The hand's tile with this face. A pile tile first exchanges faces with the hand's first tile.</summary>
    public static ITileView BringIn(this IHand hand, ITileView tile) =>
        tile.Kadrel.Owner == Owner.Backyard ? ITileView.Replace(tile, hand.Tiles[0]) : tile;
}
