/*
 * Declares the nodes and texts of the chests tab and places them in BuildLayout, which the
 * constructor calls to make the content. The open and buy buttons share one spot, so
 * CheckChestsAndCoins must keep just one of them active at a time.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Animation;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Inventory;

public sealed partial class ChestsView
{
    private static readonly Term Open = new("Text/Collections/open_chest");
    private static readonly Term WhatChestsHold = new("Text/Collections/chest_holds");
    private static readonly Term AllCollected = new("Text/Collections/all_collected");

    private readonly AnimatedArt _chestAnimation = new("animations/chest");
    private readonly Badge _chestsAmount = new("", 112);
    private readonly Label _caption = new(Font.Body.OnDark) { MaxWidth = Sizes.PanelWidth };
    private readonly Button _openChestButton = new(Ramp.Green, Open);
    private readonly Amount _buyChestPrice = new Amount(Icons.Gem, style: Font.Label.On(Ramp.Gold), maxTextWidth: 110) { Width = 200 };
    private readonly ChestRewardPopup _rewardPopup = new();
    /// <summary>
    /// Covers the tab while a chest opens. SetOpening turns it on, and it catches the pointer so
    /// that a second click cannot start another opening during the wait.
    /// </summary>
    private readonly Node _inputLock = new() { Active = false, CatchesPointer = true, Order = InventoryView.PopupOrder };
    /// <summary>
    /// Assigned in BuildLayout because it takes _buyChestPrice as its trailing node, and a field
    /// initializer cannot refer to another instance field.
    /// </summary>
    private Button _buyChestButton = null!;

    private Node BuildLayout() => new Node
    {
        new PrizeGlow(1500).At(0, 120),
        Sample(new TileSprite(TileSkin.Walnut, 5, 3)).At(-290, 460).Turned(24),
        Sample(new TileSprite(TileSkin.Midnight, 6, 4)).At(0, 500),
        Sample(new TileSprite(TileSkin.Jade, 2, 5)).At(290, 460).Turned(-24),
        _chestAnimation.Sized(900, 855).At(0, 120),
        _chestsAmount.Named("ChestCount").At(260, 225),
        _caption.At(0, -390),
        _openChestButton.Named("OpenChestButton").At(0, -560),
        (_buyChestButton = new Button(Ramp.Gold, CommonTerms.Buy, trailing: _buyChestPrice)).Named("BuyChestButton").At(0, -560),
        _inputLock.Stretch(),
        _rewardPopup,
    }.Stretch();

    private static Image Sample(Sprite tile) => new Image(tile).Sized(110, 220);
}
