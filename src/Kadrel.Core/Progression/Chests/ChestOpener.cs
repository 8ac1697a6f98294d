using Kadrel.Core.Analytics;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Chests;

public readonly record struct CollectedTile(int SkinId, int TileId);

/// <summary>Sells and opens chests. A chest holds two tiles that the player does not have yet.</summary>
public sealed class ChestOpener(
    IPlayerProfileDataProvider profiles,
    IGameConfigProvider config,
    PlayerCurrencyManager currency,
    TilesCollectionManager pools,
    ChestsSaveDataProvider save,
    KadrelDesignData designs,
    ICustomAnalyticsService analytics)
{
    private const int TilesPerChest = 2;

    /// <summary>In gems.</summary>
    public int ChestPrice => config.GetCommonGameSettings().ChestPrice;

    public bool CanAffordChest => profiles.Profile.Gems >= ChestPrice;

    public int ChestsAmount => profiles.Profile.Chests;

    public bool HasTilesLeft => !pools.CheckChestsTilesUnlocked();

    public void BuyChest() => currency.BuyChest(RewardType.Gems, ChestPrice);

    /// <summary>
    /// The collections that chests have completed since this was last asked. They are kept with the chests' record, so
    /// that a run which ends before the player has seen the tiles still tells of them once.
    /// </summary>
    public List<int> TakeCompletedCollections() => save.TakeCompletedCollections();

    public List<CollectedTile> OpenChest()
    {
        var chestsLeft = profiles.OpenChest();
        save.IncreaseChestsOpened();
        analytics.SendChestOpened(chestsLeft);
        return ChooseRandomKadrel();
    }

    private List<CollectedTile> ChooseRandomKadrel()
    {
        var count = Math.Min(TilesPerChest, designs.ShopSkinsIds.Sum(skinId => LockedTiles(skinId).Count));
        var given = count == TilesPerChest ? SteeredSkins().ConvertAll(Give) : [];

        // A collection is entered once for each tile that it could still give to this chest.
        var candidates = designs.ShopSkinsIds
            .SelectMany(skinId => Enumerable.Repeat(skinId, Math.Min(TilesPerChest, LockedTiles(skinId).Count)))
            .ToList();
        candidates.Shuffle();
        given.AddRange(candidates.Take(count - given.Count).Select(Give));
        return given;
    }

    private List<int> SteeredSkins()
    {
        var special = designs.SpecialChestsSkinId;
        var (wanted, locked) = (pools.GetSpecialSkinIdUsages(), LockedTiles(special).Count);
        if (wanted > locked)
        {
            ProjectLogger.LogError($"ERROR:Try use {wanted} special tile for chest but exist:{locked}");
            pools.StopPools();
            return [];
        }

        var others = designs.ShopSkinsIds.Where(skinId => skinId != special && LockedTiles(skinId).Count > 0).ToList();
        return wanted == 1 && others.Count > 0
            ? [others.GetRandomFromList(), special]
            : [.. Enumerable.Repeat(special, wanted)];
    }

    private CollectedTile Give(int skinId)
    {
        var tileId = LockedTiles(skinId).GetRandomFromList();
        profiles.UnlockTile(skinId, tileId);
        if (profiles.IsTilesSkinAvailable(skinId))
        {
            save.AddCompletedCollection(skinId);
        }

        return new CollectedTile(skinId, tileId);
    }

    private List<int> LockedTiles(int skinId) =>
        [.. Enumerable.Range(0, CommonConstants.TILES_COUNT).Where(tileId => !profiles.IsTileUnlocked(skinId, tileId))];
}
