namespace Kadrel.Core.Rules;

/// <summary>The draw pile of a round. It works on the conductor's own list, so both see every change.</summary>
public interface IBoneyard
{
    /// <summary>The list that the pile was given, which is also the pile.</summary>
    IReadOnlyList<ITileView> TilesInstances { get; }

    /// <summary>Without a conductor the pile can be read and searched, but serves no draws.</summary>
    void Initialize(List<ITileView> tiles, IBoard board, IShuffler? shuffler = null);

    /// <summary>The live list of the pile.</summary>
    List<ITileView> GetTiles();

    /// <summary>A new list of the tiles that pass the filter, or null when none does.</summary>
    List<ITileView>? GetTiles(Predicate<ITileView> filter);

    /// <summary>A new list of the first tiles, or of all when there are fewer.</summary>
    List<ITileView> GetTilesRange(int tilesCount);

    List<ITileView> GetDoubles();

    List<ITileView> GetSortedDoubles();

    /// <summary>The tiles that fit the board, each once for every board tile that it fits.</summary>
    List<ITileView> GetTilesForMove();

    (List<PotentialMove> Moves, List<ITileView> TilesWithoutMove, int Count) GetAvailableMoves();

    /// <summary>Any tile, which stays in the pile; null when the pile is empty.</summary>
    ITileView? GetRandomTile();

    ITileView? GetRandomTile(Predicate<ITileView> filter);

    bool IsEmpty();

    int TilesCount();

    void RemoveTile(ITileView tile);

    void ClearBoneyard();

    void Shuffle();

    /// <summary>The tile that a draw yields. The caller takes it out of the pile.</summary>
    ITileView? RequestTile(ITileRequest tileRequest);

    /// <inheritdoc cref="IShuffler.GiveTileTo"/>
    void GiveTile(Owner owner);

    /// <inheritdoc cref="IShuffler.GiveTileToBot"/>
    void GiveTileToBot(bool autoHide);

    void BotBoneyardDone();

    /// <summary>Searches all ways to choose <paramref name="targetCount"/> tiles of the collection.</summary>
    BestCombinations GenerateBestCombinations(
        IReadOnlyList<ITileView> collection, int targetCount, int targetWeight, IReadOnlyList<int>? excludedNominals);
}
