/*
 * Looks through the sets of targetCount tiles for two winners: the one nearest to the target
 * weight, and the one with the fewest excluded tiles, where nearness breaks ties. Run finds both
 * in one pass and also returns a sequence of all the sets. Both walks hold an array of ascending
 * positions that Advance changes in place. The work grows fast: 7 tiles out of 28 make 1,184,040
 * sets.
 */
using System.Runtime.CompilerServices;

namespace Kadrel.Core.Rules;

/// <summary>Walks every way to choose some tiles of a list, in lexicographic order of their positions.</summary>
internal sealed class CombinationSearch(
    IReadOnlyList<ITileView> tiles, int targetCount, int targetWeight, IReadOnlyList<int> excludedNominals)
{
    /// <summary>
    /// Each tile is checked against the excluded numbers once here, not again for every set it
    /// belongs to.
    /// </summary>
    private readonly TileItem[] _items =
        [.. tiles.Select(tile => new TileItem(tile, tile.IsCompatible(excludedNominals)))];

    public BestCombinations Run()
    {
        // Without this check the first positions would run past the end of the items.
        if (targetCount > _items.Length)
        {
            return BestCombinations.None;
        }

        // Weights and exclusion marks go into plain int arrays, so the inner loop just adds
        // numbers.
        var (best, bestWithMinExcluded) = FindBest(
            [.. _items.Select(item => item.Weight)], [.. _items.Select(item => item.IsExcluded ? 1 : 0)]);
        return new BestCombinations(ListAll(), Build(best), Build(bestWithMinExcluded));
    }

    /// <summary>Moves on to the next choice; false after the last one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Advance(int[] positions, int itemCount)
    {
        var slot = positions.Length - 1;
        // Skips the slots, from the right, that already stand at their highest position. With 5
        // items and 3 slots those are 2, 3 and 4, so from 0, 3, 4 the walk stops at slot 0.
        while (slot >= 0 && positions[slot] == itemCount - positions.Length + slot)
        {
            slot--;
        }

        if (slot < 0)
        {
            return false;
        }

        // Raises the found slot by one and packs the rest right behind it: 0, 3, 4 becomes 1, 2,
        // 3. This keeps positions ascending, so no set comes up in a second order.
        for (var next = positions[slot] + 1; slot < positions.Length; slot++, next++)
        {
            positions[slot] = next;
        }

        return true;
    }

    // This runs inside a frame, and too rarely for the JIT ever to promote it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int[] Best, int[] BestWithMinExcluded) FindBest(int[] weights, int[] exclusions)
    {
        var (positions, best, cleanest) = (FirstPositions(), FirstPositions(), FirstPositions());
        // Starting from the largest int lets the first set win both contests.
        var (bestDistance, cleanestDistance, cleanestExcluded) = (int.MaxValue, int.MaxValue, int.MaxValue);
        do
        {
            var (weight, excluded) = (0, 0);
            foreach (var position in positions)
            {
                weight += weights[position];
                excluded += exclusions[position];
            }

            var distance = Math.Abs(targetWeight - weight);
            // The strict comparison keeps the earliest of equally near sets, so the order of the
            // input tiles decides ties.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                // The numbers are copied because Advance overwrites the positions array.
                positions.CopyTo(best, 0);
            }

            // Fewer excluded tiles beat any gain in weight: a set with none that misses by 6 wins
            // over a set with one that hits the target.
            if (excluded < cleanestExcluded || (excluded == cleanestExcluded && distance < cleanestDistance))
            {
                (cleanestExcluded, cleanestDistance) = (excluded, distance);
                positions.CopyTo(cleanest, 0);
            }
        }
        while (Advance(positions, weights.Length));

        return (best, cleanest);
    }

    /// <summary>
    /// An iterator: sets are built as the caller enumerates, and each enumeration starts over with
    /// its own positions.
    /// </summary>
    private IEnumerable<TilesCollection> ListAll()
    {
        var positions = FirstPositions();
        if (targetCount == _items.Length)
        {
            // The whole set is entered once up front, and again by the walk.
            yield return Build(positions);
        }

        do
        {
            yield return Build(positions);
        }
        while (Advance(positions, _items.Length));
    }

    private int[] FirstPositions() => [.. Enumerable.Range(0, targetCount)];

    /// <summary>
    /// The spread copies the chosen items at once, so a later Advance on the same array does not
    /// alter a finished collection.
    /// </summary>
    private TilesCollection Build(int[] positions) => new([.. positions.Select(i => _items[i])], targetWeight);
}
