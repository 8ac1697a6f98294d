namespace Kadrel.Core.Rules;

/// <summary>A tile in a combination; it is excluded when it shows one of the numbers to avoid.</summary>
public sealed record TileItem(ITileView TileView, bool IsExcluded)
{
    public int Weight => TileView.GetScore();

    public override string ToString() => $"{TileView.Kadrel}";
}

/// <summary>One choice of tiles, measured against a target pip sum.</summary>
public sealed class TilesCollection
{
    public TilesCollection(IReadOnlyList<TileItem> collection, int targetWeight)
    {
        Collection = collection;
        Weight = collection.Sum(item => item.Weight);
        Deviation = targetWeight - Weight;
        ExcludedCount = collection.Count(item => item.IsExcluded);
    }

    public IReadOnlyList<TileItem> Collection { get; }

    public int Weight { get; }

    public int Deviation { get; }

    public int ExcludedCount { get; }

    public List<ITileView> CollectionTilesViews => [.. Collection.Select(item => item.TileView)];
}

/// <param name="All">Every combination. There can be hundreds of thousands, so they are built as they are read.</param>
/// <param name="Best">The first one nearest to the target weight.</param>
/// <param name="BestWithMinExcluded">The same, among those with the fewest excluded tiles.</param>
public sealed record BestCombinations(
    IEnumerable<TilesCollection> All, TilesCollection? Best, TilesCollection? BestWithMinExcluded)
{
    public static BestCombinations None { get; } = new([], null, null);
}
