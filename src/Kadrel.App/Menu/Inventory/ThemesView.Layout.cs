/*
 * Declares the nodes and texts of the themes tab and arranges them: a panel with the skins above a
 * grid of tables, and a popup that asks whether to buy a table. BuildLayout makes the fixed frame,
 * while the cards join the grid later, in OnCreated. ShowOffer fills the popup, and
 * OpenQuestionPanel then makes it active.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.MatchScreens;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Inventory;

public sealed partial class ThemesView
{
    private static readonly Term SkinsHeading = new("Text/Collections/your_tiles");
    private static readonly Term TablesHeading = new("Text/Collections/your_table");
    private static readonly Term QuestionTitle = new("Text/Collections/new_table");
    private static readonly Term BuyForCoins = new("Text/Collections/buy_bg_coins");
    private static readonly Term BuyForGems = new("Text/Collections/buy_bg_gems");
    private static readonly Term TooFewGems = new("Text/Collections/too_few_gems");
    private static readonly Term NotNow = new("Text/Collections/not_now");

    private readonly Grid _grid = new(3, ThemeGridItemView.CardSize, 28);
    /// <summary>
    /// Starts inactive and is turned on for one offer at a time; its order lifts it over the bottom
    /// bar and the header.
    /// </summary>
    private readonly Popup _questionPanel = new(Ramp.Coral, QuestionTitle) { Active = false, Order = InventoryView.PopupOrder };
    private readonly Image _questionPicture = new();
    private readonly Label _questionText = new(Font.Body) { Wraps = true, Width = Panel.ContentWidth };
    private readonly Button _buyButton = new(Ramp.Green, CommonTerms.Buy, 410, Sizes.Button);
    private readonly Button _cancelButton = new(Ramp.Blue, NotNow, 410, Sizes.Button);
    private readonly ErrorMessagePanel _moneyErrorPanel = new();

    /// <summary>
    /// Places _skins, so the constructor must assign that field before it calls this method.
    /// </summary>
    private Node BuildLayout() => new Node
    {
        new Panel(Sizes.PanelWidth + Space.Large)
        {
            new Label(SkinsHeading, Font.Body) { MaxWidth = Panel.ContentWidth },
            _skins,
            new Label(TablesHeading, Font.Body) { MaxWidth = Panel.ContentWidth },
            _grid,
        }.Pin(Anchors.Top, 0, 330),
        _questionPanel.Named("ThemeQuestion").Holding(
            _questionPicture.Sized(390, 520),
            _questionText,
            new Row(Space.Large) { _cancelButton.Named("NotNowButton"), _buyButton.Named("BuyThemeButton") },
            _moneyErrorPanel.Floating()),
    }.Stretch();

    private void ShowOffer(BackgroundData theme, BackgroundShopData offer)
    {
        _questionPicture.Sprite = theme.Icon.Rounded(Sizes.CardRadius);
        // Any currency other than gems gets the coin wording. The price is passed to the phrase as
        // its argument, so the translated text decides where it stands.
        _questionText.Phrase = (offer.Currency == RewardType.Gems ? BuyForGems : BuyForCoins).With(offer.PriceAmount);
    }
}
