/*
 * Keeps the pile of undealt tiles and answers questions about it: which tiles match a filter,
 * which fit the board, and which sets come near a wanted weight. Initialize ties it to a tile
 * list, a board and perhaps a shuffler; before that the pile is empty and there are no free sides.
 * Picking a tile leaves it in the pile until RemoveTile is called. Handing tiles to a side is
 * passed on to the shuffler.
 */
using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Rules;

public sealed class Boneyard : IBoneyard
{
    private List<ITileView> _tiles = [];
    private IBoard? _board;
    private IShuffler? _shuffler;

    public IReadOnlyList<ITileView> TilesInstances => _tiles;

    private List<ITileView> FreeSides => _board?.GetFreeSides() ?? [];

    /// <summary>
    /// The list is kept, not copied, so removing, clearing and shuffling here also change the
    /// caller's list. Without a shuffler the three calls that forward to it do nothing.
    /// </summary>
    public void Initialize(List<ITileView> tiles, IBoard board, IShuffler? shuffler = null) =>
        (_tiles, _board, _shuffler) = (tiles, board, shuffler);

    /// <summary>
    /// Returns the live pile, whereas the filtered and range queries build new lists that a caller
    /// may reorder freely.
    /// </summary>
    public List<ITileView> GetTiles() => _tiles;

    /// <summary>
    /// No match gives null, not an empty list, so callers can test the result with a pattern or
    /// replace it with ??.
    /// </summary>
    public List<ITileView>? GetTiles(Predicate<ITileView> filter) =>
        _tiles.FindAll(filter) is { Count: > 0 } found ? found : null;

    /// <summary>
    /// Gives fewer tiles than asked for when the pile is shorter.
    /// </summary>
    public List<ITileView> GetTilesRange(int tilesCount) => [.. _tiles.Take(tilesCount)];

    public List<ITileView> GetDoubles() => _tiles.FindAll(tile => tile.IsDouble);

    public List<ITileView> GetSortedDoubles() => [.. GetDoubles().OrderBy(tile => tile.Kadrel.Head)];

    /// <summary>
    /// A tile that fits two free sides appears twice, once for each side.
    /// </summary>
    public List<ITileView> GetTilesForMove() =>
        [.. FreeSides.SelectMany(side => _tiles.Where(tile => ITileView.IsCompatible(side, tile)))];

    public (List<PotentialMove> Moves, List<ITileView> TilesWithoutMove, int Count) GetAvailableMoves() =>
        new PotentialMovesChecker(_tiles, FreeSides).Execute();

    public ITileView? GetRandomTile() => PickOne(_tiles);

    public ITileView? GetRandomTile(Predicate<ITileView> filter) => PickOne(_tiles.FindAll(filter));

    public bool IsEmpty() => _tiles.Count == 0;

    public int TilesCount() => _tiles.Count;

    public void RemoveTile(ITileView tile) => _tiles.Remove(tile);

    public void ClearBoneyard() => _tiles.Clear();

    public void Shuffle() => ListShuffler.Shuffle(_tiles);

    public ITileView? RequestTile(ITileRequest tileRequest) => tileRequest.Execute();

    public void GiveTile(Owner owner) => _shuffler?.GiveTileTo(owner);

    public void GiveTileToBot(bool autoHide) => _shuffler?.GiveTileToBot(autoHide);

    public void BotBoneyardDone() => _shuffler?.BotBoneyardDone();

    /// <summary>
    /// A search that throws is logged and answered with None, so the caller gets a result in either
    /// case. Null for the excluded numbers means that none are excluded.
    /// </summary>
    public BestCombinations GenerateBestCombinations(
        IReadOnlyList<ITileView> collection, int targetCount, int targetWeight, IReadOnlyList<int>? excludedNominals)
    {
        try
        {
            return new CombinationSearch(collection, targetCount, targetWeight, excludedNominals ?? []).Run();
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: try find best combination", exception);
            return BestCombinations.None;
        }
    }

    /// <summary>
    /// The empty check comes first, so an empty pile or a filter without matches gives null and no
    /// random number is drawn.
    /// </summary>
    private static ITileView? PickOne(List<ITileView> tiles) =>
        tiles.Count == 0 ? null : tiles[GameRandom.Range(0, tiles.Count)];
}
