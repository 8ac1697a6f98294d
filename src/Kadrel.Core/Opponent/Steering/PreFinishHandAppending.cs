/*
 * Exchanges tiles between the opponent's hand and the pile at the end of a round. TryAppend sorts
 * the two as one pool, lets Choose pick as many tiles as the hand holds, and swaps faces for those
 * that lie in the pile. It then checks the hand against the number of excluded tiles that Choose
 * announced. Problems are logged, and some also mark the round as having errors, but nothing is
 * thrown for them.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Opponent.Steering;

public interface IPreFinishHandAppending
{
    void TryAppend(MatchInfo currentMatch, bool orderByDesc);
}

/// <summary>
/// Rebuilds the opponent's hand from the hand and the pile just before it is shown and scored: near a target weight,
/// and without the numbers that the opponent was last seen to draw for.
/// </summary>
public class PreFinishHandAppending(IBoneyard boneyard) : IPreFinishHandAppending
{
    /// <summary>The first tiles that avoid the numbers, made up with random others; and how many those are.</summary>
    public static (List<ITileView> Tiles, int InvalidCount) GetHighPool(
        IReadOnlyList<int> excludedSides, List<ITileView> unionPoolSorted, int botTilesCount)
    {
        // The pool's order decides which clean tiles are taken. For a hand of 3 with two clean
        // tiles, one random other fills the gap and InvalidCount is 1. If the pool is too small,
        // fewer tiles come back, which TryAppend detects by their number.
        List<ITileView> clean = [.. unionPoolSorted.Where(tile => !tile.IsCompatible(excludedSides)).Take(botTilesCount)];
        var rest = unionPoolSorted.FindAll(tile => tile.IsCompatible(excludedSides));
        rest.Shuffle();
        var missing = botTilesCount - clean.Count;
        return ([.. clean, .. rest.Take(missing)], missing);
    }

    public void TryAppend(MatchInfo currentMatch, bool orderByDesc)
    {
        // Without pile tiles there is nothing to exchange, so the hand stays as it was played.
        if (boneyard.IsEmpty())
        {
            return;
        }

        var hand = currentMatch.BotHand.Tiles;
        // Negating the score puts the heaviest first. Tiles of equal score keep their order, the
        // hand's before the pile's.
        var pool = hand.Concat(boneyard.GetTiles()).OrderBy(tile => orderByDesc ? -tile.GetScore() : tile.GetScore());
        var (chosen, invalidCount) = Choose(currentMatch, [.. pool]);
        currentMatch.SetNeedInvalidCount(invalidCount);
        // The exchange below pairs tiles one to one, and Zip would silently drop the surplus of
        // unequal lists, so the hand is left untouched instead.
        if (chosen.Count != hand.Count)
        {
            ProjectLogger.LogError($"ERROR: count tiles not equal bot: {hand.Count} pool:{chosen.Count}");
            return;
        }

        // Only the difference moves. With a hand of A, B, C and a choice of B, D, E, tile B stays
        // while A and C exchange faces with D and E, in random pairs.
        List<ITileView> incoming = [.. chosen.Except(hand)];
        incoming.Shuffle();
        foreach (var (handTile, pileTile) in hand.Except(chosen).Zip(incoming))
        {
            ITileView.Replace(pileTile, handTile);
        }

        // Runs after the exchange, so a mismatch marks the round but does not undo the new hand.
        if (hand.Count(tile => tile.IsCompatible(currentMatch.PreviousBotBoneyardRequestedSides)) != invalidCount)
        {
            currentMatch.RoundInfo.HasErrors = true;
            ProjectLogger.LogError("ERROR: invalidCountInBotPool not equal with target invalidCount");
        }
    }

    protected virtual (List<ITileView> Tiles, int InvalidCount) Choose(MatchInfo match, List<ITileView> pool)
    {
        var count = match.BotHand.Tiles.Count;
        var excluded = match.PreviousBotBoneyardRequestedSides;
        var targetWeight = match.DifficultyInfo.BotRoundSettings.TargetWeightForFinishAppend.GetRandomMaxInclusive();
        // The combination is sought near the target weight, and among the results the one with the
        // fewest excluded tiles is used.
        if (boneyard.GenerateBestCombinations(pool, count, targetWeight, excluded).BestWithMinExcluded is { } best)
        {
            return (best.CollectionTilesViews, best.ExcludedCount);
        }

        ProjectLogger.LogError("ERROR:[Additive bot tiles] bestCollectionWithMinExcluded is null. Try use old logic.");
        match.RoundInfo.HasErrors = true;
        // The fallback ignores the target weight; only the order of the pool makes its hand heavy
        // or light.
        return GetHighPool(excluded, pool, count);
    }
}
