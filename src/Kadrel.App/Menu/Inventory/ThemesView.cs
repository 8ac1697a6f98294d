/*
 * Runs the themes tab, where a click on an owned table puts it to use and a click on one for sale
 * opens the question popup. Construct makes the cards, OnCreated puts them in the grid and wires
 * the clicks, and UpdateView redraws cards and skins from the profile. Choosing and buying both
 * end in UpdateView, so the cards hold no state that could drift from the profile.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The themes tab: the player chooses a skin and a table, and buys tables.</summary>
public sealed partial class ThemesView : AView
{
    private const float MoneyErrorSeconds = 1.7f;

    private readonly TilesSkinSelectorView _skins;
    private ThemeGridItemView[] _cards = [];
    private BackgroundsStaticData _themes = null!;
    private ThemeShop _shop = null!;
    private IPlayerProfileDataProvider _profiles = null!;
    private SoundEvents _sounds = null!;

    public ThemesView(TilesSkinSelectorView skins)
    {
        _skins = skins;
        Content = BuildLayout();
    }

    public void Construct(
        BackgroundsStaticData themes, ThemeShop shop, IPlayerProfileDataProvider profiles, RoyalPassManager royalPass, SoundEvents sounds)
    {
        (_themes, _shop, _profiles, _sounds) = (themes, shop, profiles, sounds);
        // The shop's themes come first, in shop order, and the royal pass theme last; its null
        // offer marks it as not for sale.
        _cards =
        [
            .. shop.Offers.Select(offer => new ThemeGridItemView(themes.Backgrounds[offer.ID], offer)),
            new ThemeGridItemView(themes.Backgrounds[royalPass.GetBackgroundId()], offer: null),
        ];
    }

    public override void UpdateView()
    {
        foreach (var card in _cards)
        {
            card.UpdateView(_profiles.BackgroundIsAvailable(card.ThemeId), card.ThemeId == _profiles.Profile.ActiveThemeId);
        }

        // The skin selector is a child of this tab and not a tab itself, so it is refreshed from
        // here.
        _skins.UpdateSkinItems();
    }

    protected override void OnCreated()
    {
        _questionPanel.AddCloseButton().Clicked += CloseQuestionPanel;
        _cancelButton.Clicked += CloseQuestionPanel;
        foreach (var card in _cards)
        {
            // The cards must exist by now, so Construct has to come before creation. Each handler
            // captures its own card, since foreach declares a new variable on each turn.
            _grid.Add(card).Clicked += () => OnCardClicked(card);
        }
    }

    private void OnCardClicked(ThemeGridItemView card)
    {
        _sounds.OnPlayButtonSound();
        if (_profiles.BackgroundIsAvailable(card.ThemeId))
        {
            ChooseTheme(card.ThemeId);
        }
        else
        {
            // Offer cannot be null here: an unowned card without one is not interactable.
            OpenQuestionPanel(card.Offer!);
        }
    }

    private void ChooseTheme(int themeId)
    {
        _profiles.ActivateBackground(themeId);
        UpdateView();
    }

    private void OpenQuestionPanel(BackgroundShopData offer)
    {
        ShowOffer(_themes.Backgrounds[offer.ID], offer);
        // Assigned and not added with +=, so that it replaces the handler of the offer shown
        // before. Otherwise one click would also try to buy each table asked about earlier.
        _buyButton.Clicked = () => BuyTheme(offer);
        _questionPanel.Active = true;
    }

    private void CloseQuestionPanel()
    {
        _sounds.OnPlayButtonSound();
        _questionPanel.Active = false;
    }

    private void BuyTheme(BackgroundShopData offer)
    {
        if (_shop.BuyTheme(offer))
        {
            _sounds.OnPlaySound(SoundNames.Coins);
            _questionPanel.Active = false;
            UpdateView();
        }
        else
        {
            _sounds.OnPlayButtonSound();
            // A refused purchase is reported as a lack of the offer's currency. The question stays
            // open, so the player can try again or cancel.
            var error = offer.Currency == RewardType.Gems ? TooFewGems : CommonTerms.NotEnoughCoins;
            _moneyErrorPanel.Show(error.Text, MoneyErrorSeconds);
        }
    }
}
