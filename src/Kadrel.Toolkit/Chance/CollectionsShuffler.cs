/*
 * Puts the static ListShuffler behind an interface that can be injected; each method forwards its
 * list unchanged.
 */
namespace Kadrel.Toolkit.Chance;

public interface ICollectionsShuffler
{
    void Shuffle<T>(IList<T> list);

    T GetRandomFromList<T>(IList<T> list);

    T GetRandomFromShuffled<T>(IList<T> list);
}

/// <summary><see cref="ListShuffler"/> as a service.</summary>
public sealed class CollectionsShuffler : ICollectionsShuffler
{
    /// <summary>
    /// Swaps elements in the caller's own list, and leaves one of zero or one element as it is.
    /// </summary>
    public void Shuffle<T>(IList<T> list) => ListShuffler.Shuffle(list);

    public T GetRandomFromList<T>(IList<T> list) => ListShuffler.GetRandomFromList(list);

    public T GetRandomFromShuffled<T>(IList<T> list) => ListShuffler.GetRandomFromShuffled(list);
}
