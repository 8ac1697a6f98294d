/*
 * Holds the table themes and their shop offers. Validation requires ids to equal list positions,
 * and that is what lets the existence test for the default theme and the offers be a plain range
 * check on the list's length.
 */
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Progression.Appearance;

/// <summary>A theme: the table's backdrop and the picture on its card.</summary>
public sealed record BackgroundData(int ID, Sprite Background, Sprite Icon);

public sealed record BackgroundShopData(int ID, RewardType Currency, int PriceAmount);

/// <summary>The themes by id, and the ones that are for sale.</summary>
public sealed record BackgroundsStaticData(
    IReadOnlyList<BackgroundData> Backgrounds,
    int DefaultBackgroundId,
    IReadOnlyList<BackgroundShopData> BackgroundsShop) : IValidated
{
    public const string DEFAULT_FILE_NAME = "backgrounds_data";

    /// <summary>
    /// An unknown id gives null, because the search finds no theme to take an icon from.
    /// </summary>
    public Sprite? GetIconForTheme(int themeId) => Backgrounds.FirstOrDefault(theme => theme.ID == themeId)?.Icon;

    public void Validate(AssetCheck check)
    {
        // Three themes must carry the ids 0, 1 and 2 in that order, which rules out gaps and
        // duplicates.
        check.That(
            Backgrounds.Index().All(theme => theme.Item.ID == theme.Index),
            nameof(Backgrounds),
            "must be numbered by position, from 0");
        check.That(Exists(DefaultBackgroundId), nameof(DefaultBackgroundId), "must name a theme");
        // An empty shop passes; a price of 0 does not.
        check.That(
            BackgroundsShop.All(offer =>
                Exists(offer.ID) && offer is { Currency: RewardType.Coins or RewardType.Gems, PriceAmount: > 0 }),
            nameof(BackgroundsShop),
            "must offer known themes for a price in coins or gems");
    }

    private bool Exists(int themeId) => themeId >= 0 && themeId < Backgrounds.Count;
}
