/*
 * Checks the random helpers by drawing 6000 times from a fixed seed. Draw seeds the shared
 * generator and collects the results at once, so each run is repeatable.
 */
using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Toolkit.Tests.Chance;

public sealed class ChanceTests
{
    [Fact]
    public void Shuffles_are_even_and_a_seed_repeats_them()
    {
        var orders = Draw(ShuffledLetters);

        Assert.Equal(orders, Draw(ShuffledLetters));
        Assert.Equal(6, orders.Distinct().Count());
        // Three letters have 6 orders, so an even shuffle gives each about 1000 of the 6000 draws;
        // 8 percent either way is allowed.
        Assert.All(orders.CountBy(order => order), order => Assert.InRange(order.Value, 920, 1080));
    }

    [Fact]
    public void Each_draw_keeps_to_its_bounds()
    {
        Assert.Equal([3], Outcomes(new RangeInteger(3, 3).GetRandom));
        // GetRandom leaves out the upper bound, except that equal bounds, as above, return that
        // one value.
        Assert.Equal([3, 4], Outcomes(new RangeInteger(3, 5).GetRandom));
        Assert.Equal([3, 4, 5], Outcomes(new RangeInteger(3, 5).GetRandomMaxInclusive));
        Assert.Equal(Enumerable.Range(1, 100), Outcomes(RandomHelper.GetRandomPercentage));
    }

    private static string ShuffledLetters()
    {
        char[] letters = ['a', 'b', 'c'];
        ListShuffler.Shuffle(letters);
        return new string(letters);
    }

    private static IEnumerable<int> Outcomes(Func<int> draw) => Draw(draw).Distinct().Order();

    private static List<T> Draw<T>(Func<T> draw)
    {
        GameRandom.Seed(1);
        return [.. Enumerable.Range(0, 6000).Select(_ => draw())];
    }
}
