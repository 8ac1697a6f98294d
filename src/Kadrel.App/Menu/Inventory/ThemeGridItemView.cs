/*
 * Makes the card of one table theme, with a block at the bottom that tells how to get it.
 * ThemesView creates a card per theme and passes ownership and use to UpdateView, which leaves the
 * shared look to ChoiceCard.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Presenters;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Inventory;

public sealed class ThemeGridItemView : ChoiceCard
{
    public static readonly Vector2 CardSize = new(276, 372);

    private static readonly Term LevelReward = new("Text/Collections/level_reward");

    private readonly Image _priceBlock = new Image(Plate.Pill).Sized(228, 68).Pin(Anchors.Bottom, 0, Space.Large);

    /// <param name="offer">Null for the theme that only the level track gives.</param>
    public ThemeGridItemView(BackgroundData theme, BackgroundShopData? offer)
        : base(CardSize.X, CardSize.Y, new Image(theme.Icon.Rounded(22)).Sized(256, 345).At(0, 3.5f))
    {
        (ThemeId, Offer, Name) = (theme.ID, offer, $"Theme{theme.ID}");
        Add(_priceBlock);
        // Without an offer there is no price, so the block names the level reward instead.
        if (offer is null)
        {
            _priceBlock.Add(new Amount(Icons.Crown, LevelReward, Font.Tiny.In(Palette.White), maxTextWidth: 160));
        }
        else
        {
            _priceBlock.Add(new CurrencyItemView(Font.Small.In(Palette.White))).UpdateView(offer.Currency, $"{offer.PriceAmount}");
        }
    }

    public int ThemeId { get; }

    public BackgroundShopData? Offer { get; }

    /// <summary>
    /// The block goes once the theme is owned. A theme that is neither owned nor for sale cannot be
    /// clicked, which is why ThemesView may rely on Offer when an unowned card is clicked.
    /// </summary>
    public void UpdateView(bool isOwned, bool isActive)
    {
        ShowState(isOwned, isActive);
        (_priceBlock.Active, Interactable) = (!isOwned, isOwned || Offer is not null);
    }
}
