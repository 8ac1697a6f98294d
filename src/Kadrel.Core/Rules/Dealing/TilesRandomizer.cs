namespace Kadrel.Core.Rules.Dealing;

/// <summary>The picks that a deal makes from the pile. The tiles stay there until they are dealt.</summary>
public interface ITilesRandomizer
{
    ITileView? GetRandomKadrel();

    ITileView? GetRandomKadrel(Predicate<ITileView> filter);

    List<ITileView>? GetTiles(Predicate<ITileView> filter);
}

public sealed class TilesRandomizer(IBoneyard boneyard) : ITilesRandomizer
{
    public ITileView? GetRandomKadrel() => boneyard.GetRandomTile();

    public ITileView? GetRandomKadrel(Predicate<ITileView> filter) => boneyard.GetRandomTile(filter);

    public List<ITileView>? GetTiles(Predicate<ITileView> filter) => boneyard.GetTiles(filter);
}
