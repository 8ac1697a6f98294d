/*
 * Moves picked tiles from the pile into the hands and remembers whose tile the checker found last.
 * A distributor creates one for each deal and may call GiveEachHand several times; FirstMover
 * carries over between the calls.
 */
namespace Kadrel.Core.Rules.Dealing;

/// <summary>One deal in progress: hands tiles out and keeps track of who will lead.</summary>
internal sealed class FairDeal(
    IBoneyard boneyard, Dictionary<int, List<ITileView>> playersTiles, TileSumChecking checking)
{
    public Owner FirstMover { get; private set; } = Owner.Player;

    public bool HasMoreThanTwoHands => playersTiles.Count > 2;

    public void GiveEachHand(int count, Func<ITileView> pick)
    {
        // One hand is filled completely before the next, in the order of the dictionary.
        foreach (var (playerId, hand) in playersTiles)
        {
            var owner = OwnerHelper.GetOwnerById(playerId);
            for (var i = 0; i < count; i++)
            {
                var tile = pick();
                tile.SetOwner(owner);
                boneyard.RemoveTile(tile);
                hand.Add(tile);
                // A later find overwrites an earlier one, so the check has to see the tiles in the
                // order they are dealt. With no find, the player stays first.
                if (checking.Check(tile.Kadrel).Found)
                {
                    FirstMover = owner;
                }
            }
        }
    }
}
