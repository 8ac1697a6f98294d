/*
 * Tests the search for tile combinations of a given size whose weight is closest to a target.
 * Fixed examples pin the edge cases, and a random property compares both answers with a plain scan
 * of the full list.
 */
using CsCheck;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Tests.Rules;

public sealed class CombinationTests
{
    /// <summary>
    /// In the first row the tiles weigh 1, 5 and 9 against a target of 6, so 23 is nearest, and 45
    /// is the nearest without a three. In the second, 04 and 26 both miss by 2 and the first wins.
    /// Choosing none gives one empty combination; choosing more than there are gives null.
    /// </summary>
    [Theory]
    [InlineData("01 23 45", 1, 6, 3, "23", "45")]
    [InlineData("04 26", 1, 6, 2, "04", "04")]
    [InlineData("01 23", 2, 0, 2, "01 23", "01 23")]
    [InlineData("01 23", 0, 9, 1, "", "")]
    [InlineData("01", 2, 0, 0, null, null)]
    public void The_search_finds_the_nearest_weight_and_the_nearest_that_avoids_threes(
        string tiles, int count, int weight, int all, string? best, string? cleanest)
    {
        var found = new Boneyard().GenerateBestCombinations(TestTile.Parse(tiles), count, weight, [3]);

        Assert.Equal((all, best, cleanest), (found.All.Count(), Text(found.Best), Text(found.BestWithMinExcluded)));
    }

    [Fact]
    public void The_bests_are_the_first_of_their_kind_in_the_full_list() =>
        Gen.Select(Gen.Shuffle(TestTile.FullSet(), 9), Gen.Int[1, 8], Gen.Int[0, 60], Gen.Int[0, 6].Array[0, 2])
            .Sample((tiles, count, weight, excluded) =>
            {
                var (all, best, cleanest) = new Boneyard().GenerateBestCombinations(tiles, count, weight, excluded);

                // Number of ways to choose, built step by step so that each division is exact:
                // three out of nine runs 9, 36, 84.
                var ways = Enumerable.Range(1, count).Aggregate(1, (product, i) => product * (tiles.Count + 1 - i) / i);
                Assert.Equal(ways, all.Select(Text).Distinct().Count());
                // MinBy keeps the first of equals, so this also pins which combination wins a tie.
                Assert.Equal(Text(all.MinBy(one => Math.Abs(one.Deviation))), Text(best));
                Assert.Equal(Text(all.MinBy(one => (one.ExcludedCount, Math.Abs(one.Deviation)))), Text(cleanest));
            });

    private static string? Text(TilesCollection? tiles) =>
        tiles is null ? null : TestTile.Text(tiles.CollectionTilesViews);
}
