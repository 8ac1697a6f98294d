using Kadrel.Engine.Chance;

namespace Kadrel.Toolkit.Chance;

/// <summary>Shuffles and picks, drawn from <see cref="GameRandom"/> so that the host's seed repeats them.</summary>
public static class ListShuffler
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = GameRandom.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static T GetRandomFromList<T>(this IList<T> list) => list[GameRandom.Range(0, list.Count)];

    /// <summary>Picks an element and leaves the list shuffled.</summary>
    public static T GetRandomFromShuffled<T>(this IList<T> list)
    {
        list.Shuffle();
        return list.GetRandomFromList();
    }
}
