/*
 * Deals in two passes over one FairDeal: a double to each hand, then tiles that are not doubles.
 * Sharing the FairDeal lets tiles from both passes decide who leads. Both entry points end in the
 * same Deal and differ in where the hands and the checker come from.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Matches;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Rules.Dealing;

/// <summary>The deal of Five: exactly one double in each hand, so that either side can lay the spinner.</summary>
public sealed class FiveDefaultTilesDistributor(IRandomizer randomizer, IBoneyard boneyard) : ITilesDistributor
{
    /// <summary>
    /// One less than a full hand, because the double is dealt separately: 1 + 6 = 7.
    /// </summary>
    public const int DEFAULT_TILES_FOR_EVERY_PLAYER = CommonConstants.HAND_SIZE - 1;
    /// <summary>
    /// Comes on top of the double, so each hand holds 6. Four hands take 20 of the 21 tiles that
    /// are not doubles.
    /// </summary>
    public const int TILES_FOR_EVERY_PLAYER_IF_MORE_TWO = 5;

    public Owner DistributeTileToPlayers(
        Dictionary<int, List<ITileView>> playersTiles, TileCheckerDelegate tileChecker, int targetSum) =>
        Deal(playersTiles, new TileSumChecking(tileChecker, targetSum));

    public Owner DistributeTileToPlayers(MatchInfo matchInfo, TileSumChecking tileSumChecking) =>
        Deal(matchInfo.GetPlayersTiles(), tileSumChecking);

    private Owner Deal(Dictionary<int, List<ITileView>> playersTiles, TileSumChecking checking)
    {
        var deal = new FairDeal(boneyard, playersTiles, checking);

        // The sorted doubles are a new list, so shuffling them leaves the pile's order alone;
        // GiveEachHand takes the dealt ones out of the pile.
        var doubles = boneyard.GetSortedDoubles();
        doubles.Shuffle();
        deal.GiveEachHand(1, () => randomizer.TakeFrom(doubles));

        // Doubles left over from the first pass are filtered out and stay in the pile, or a hand
        // could get a second one.
        var others = boneyard.GetTiles(tile => !tile.IsDouble) ?? [];
        others.Shuffle();
        deal.GiveEachHand(
            deal.HasMoreThanTwoHands ? TILES_FOR_EVERY_PLAYER_IF_MORE_TWO : DEFAULT_TILES_FOR_EVERY_PLAYER,
            () => randomizer.TakeFrom(others));
        return deal.FirstMover;
    }
}
