using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Chance;

public static class RandomizerExtensions
{
    /// <summary>Whether something with this chance in percent happens: never at 0, always at 100.</summary>
    public static bool Roll(this IRandomizer randomizer, int chance) => randomizer.GetRandomPercentage() <= chance;

    /// <summary>Removes a uniformly chosen item from a list that is not empty, and returns it.</summary>
    public static T TakeFrom<T>(this IRandomizer randomizer, List<T> items)
    {
        var index = randomizer.GetRandom(new RangeInteger(0, items.Count), inclusiveRightBorder: false);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
