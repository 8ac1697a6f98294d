using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Appearance;

/// <summary>The tile skins by id, and how chests hand out their tiles.</summary>
/// <param name="ShopSkinsIds">The collections that chests fill.</param>
/// <param name="SpecialChestsSkinId">The collection that a new player's first chests complete.</param>
/// <param name="PoolOfTwoSpecialTile">How many of those chests give two of its tiles.</param>
/// <param name="PoolOfOneSpecialTile">How many of them give one.</param>
public sealed record KadrelDesignData(
    IReadOnlyList<KadrelDesign> KadrelDesigns,
    IReadOnlyList<int> ShopSkinsIds,
    int SpecialChestsSkinId = 3,
    int PoolOfTwoSpecialTile = 10,
    int PoolOfOneSpecialTile = 8) : IValidated
{
    public const string DEFAULT_FILE_NAME = "kadrel_designs";

    public void Validate(AssetCheck check)
    {
        check.That(
            ShopSkinsIds.All(id => id > 0 && id < KadrelDesigns.Count),
            nameof(ShopSkinsIds),
            "must name skins other than the default one");
        check.That(ShopSkinsIds.Contains(SpecialChestsSkinId), nameof(SpecialChestsSkinId), "must be a shop skin");
        check.That(PoolOfTwoSpecialTile >= 0, nameof(PoolOfTwoSpecialTile), "must not be negative");
        check.That(PoolOfOneSpecialTile >= 0, nameof(PoolOfOneSpecialTile), "must not be negative");
    }
}
