/*
 * Keeps a shuffled queue with one entry per steered chest, each saying how many special tiles that
 * chest must give. Initialize settles whether the player is steered and builds the queue from the
 * draws that the save does not count as used. Each later request takes one entry and counts it in
 * the save, so a restart deals out just the remainder, in a new order. Before Initialize the queue
 * is empty and requests give 0.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Progression.Chests;

/// <summary>Steers a new player's first chests, so that the special collection fills up in a set number of them.</summary>
public sealed class TilesCollectionManager(
    IPlayerProfileDataProvider profiles, ChestsSaveDataProvider save, KadrelDesignData designs) : IInitializable
{
    private const int OneTile = 1;
    private const int TwoTiles = 2;

    private Queue<int> _poolsQueue = [];

    public void Initialize()
    {
        if (save.PoolsStatus is not (ChestsSaveData.POOL_STATUS_USED or ChestsSaveData.POOL_STATUS_IGNORE))
        {
            var hasOnlyDefaultSkin = profiles.Profile.AvailableTilesSkins.Count <= 1;
            save.SetPoolsStatus(hasOnlyDefaultSkin ? ChestsSaveData.POOL_STATUS_USED : ChestsSaveData.POOL_STATUS_IGNORE);
        }

        _poolsQueue = save.PoolsStatus == ChestsSaveData.POOL_STATUS_USED ? CreatePools() : [];
    }

    /// <summary>Uses up one draw, and tells how many special tiles this chest must give: 0, 1 or 2.</summary>
    public int GetSpecialSkinIdUsages()
    {
        // Availability is tested first, so a complete special collection uses up no draw.
        if (profiles.IsTilesSkinAvailable(designs.SpecialChestsSkinId) || !_poolsQueue.TryDequeue(out var tiles))
        {
            return 0;
        }

        if (tiles == TwoTiles)
        {
            save.IncreasePoolOfTwo();
        }
        else
        {
            save.IncreasePoolOfOne();
        }

        return tiles;
    }

    public void StopPools()
    {
        _poolsQueue.Clear();
        save.SetPoolsStatus(ChestsSaveData.POOL_STATUS_STOPPED);
    }

    public bool CheckChestsTilesUnlocked() => designs.ShopSkinsIds.All(profiles.IsTilesSkinAvailable);

    /// <summary>
    /// The clamp keeps the count from going negative, which Repeat would reject: with a pool of 10,
    /// 4 used leave 6 and 12 used leave 0.
    /// </summary>
    private static IEnumerable<int> Draws(int tiles, int poolSize, int used) =>
        Enumerable.Repeat(tiles, poolSize - Math.Clamp(used, 0, poolSize));

    private Queue<int> CreatePools()
    {
        // With the default sizes, 8 single and 10 double draws give 8 + 20 = 28 tiles, as many as
        // a skin has faces.
        List<int> draws =
        [
            .. Draws(OneTile, designs.PoolOfOneSpecialTile, save.PoolOfOneLeft),
            .. Draws(TwoTiles, designs.PoolOfTwoSpecialTile, save.PoolOfTwoLeft),
        ];
        draws.Shuffle();
        return new Queue<int>(draws);
    }
}
