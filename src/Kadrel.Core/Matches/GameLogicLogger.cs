/*
 * Turns a collection into one labelled line of text. Dictionaries and tiles are first flattened to
 * lists of strings and then go through the first overload, so they share its format and its marker
 * for an empty collection.
 */
using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>One-line dumps of collections, for the error messages of the rules.</summary>
public static class GameLogicLogger
{
    public static string GetLogCollection<T>(IReadOnlyCollection<T>? collection, string poolName) =>
        collection is null or { Count: 0 }
            ? $"{poolName}: [ empty or null ]"
            : $"{poolName}:   [ {string.Join(", ", collection)} ] -> {collection.Count}";

    /// <summary>
    /// A null dictionary stays null through the conditional call and logs as empty. One pair 1:5
    /// ends in "[ 1:5 ] -&gt; 1".
    /// </summary>
    public static string GetLogCollection<TKey, TValue>(Dictionary<TKey, TValue>? collection, string poolName)
        where TKey : notnull =>
        GetLogCollection(collection?.Select(pair => $"{pair.Key}:{pair.Value}").ToList(), poolName);

    public static string GetLogTiles(IEnumerable<ITileView> tiles, string poolName) =>
        GetLogCollection(tiles.Select(tile => tile.Kadrel).ToList(), poolName);
}
