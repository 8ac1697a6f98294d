/*
 * Deals random tiles from the pile through a FairDeal, which also works out who leads. Two hands
 * get 7 tiles each and leave 14 of the 28; four hands get 5 each and leave 8.
 */
namespace Kadrel.Core.Rules.Dealing;

/// <summary>The deal of Classic and Block: any tiles.</summary>
public sealed class DefaultTilesDistributor(ITilesRandomizer tilesRandomizer, IBoneyard boneyard) : ITilesDistributor
{
    public const int DEFAULT_TILES_FOR_EVERY_PLAYER = CommonConstants.HAND_SIZE;
    public const int TILES_FOR_EVERY_PLAYER_IF_MORE_TWO = 5;

    public Owner DistributeTileToPlayers(
        Dictionary<int, List<ITileView>> playersTiles, TileCheckerDelegate tileChecker, int targetSum)
    {
        var deal = new FairDeal(boneyard, playersTiles, new TileSumChecking(tileChecker, targetSum));
        // The randomizer must draw from this same boneyard: GiveEachHand removes each tile before
        // the next pick, which keeps a tile from being dealt twice. An empty pile stops the deal
        // with an exception.
        deal.GiveEachHand(
            deal.HasMoreThanTwoHands ? TILES_FOR_EVERY_PLAYER_IF_MORE_TWO : DEFAULT_TILES_FOR_EVERY_PLAYER,
            () => tilesRandomizer.GetRandomKadrel() ?? throw new InvalidOperationException("The pile ran out."));
        return deal.FirstMover;
    }
}
