/*
 * Shows the victory with a coin counter and confetti, and offers the city's bonus for an ad. Show
 * lets the base class prepare the offer, then sends the won coins flying. PrepareOffer stores the
 * bonus that GrantOffer later pays out, so the amount on the button and the amount received are
 * the same. Both this Construct and the base class's must run before Show.
 */
using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.App.Rewards;
using Kadrel.Core.Ads;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>The won coins fly to their counter, and an ad adds the city's bonus to them.</summary>
public sealed class MatchEndVictoryView : MatchEndOfferView
{
    private static readonly Term Bonus = new("Text/Results/bonus");

    private readonly Amount _adsReward;
    private LocationsManager _locationsManager = null!;
    private PlayerCurrencyManager _playerCurrencyManager = null!;
    private PopupRewards _popupRewards = null!;
    /// <summary>
    /// Written by PrepareOffer and meaningful when that returned true; GrantOffer reads it after
    /// the ad.
    /// </summary>
    private int _adsRewardAmountForWin;

    public MatchEndVictoryView()
        : this(new Amount(Icons.Coin, "", (Font.Label with { Size = 52 }).On(Ramp.Gold), 170) { Width = 240 })
    {
    }

    /// <summary>
    /// Takes the amount as a parameter because the same instance must go into the button and into
    /// the field, and the base constructor runs before the field can be set.
    /// </summary>
    private MatchEndVictoryView(Amount adsReward)
        : base(
            ResultLook.Victory,
            RewardedAdPlacement.Victory,
            new Button(Ramp.Gold, Bonus, 705, 148, Icons.Video, adsReward).Named("BonusButton"))
    {
        _adsReward = adsReward;
        var coins = Inner.Add(new Counter(Icons.Coin, 250).Pin(Anchors.TopRight, Space.Medium, Space.Large));
        coins.Add(new CoinsPresenter(coins.Label));
        coins.Icon.Add(new CollectingEndPoint(AnimationItemType.Coins));
        Inner.Add(new ParticleEmitter(Effects.Confetti) { IsUnscaled = true }.Sized(700, 0).Pin(Anchors.Top, 0, 520));
    }

    public void Construct(
        LocationsManager locationsManager, PlayerCurrencyManager playerCurrencyManager, PopupRewards popupRewards) =>
        (_locationsManager, _playerCurrencyManager, _popupRewards) = (locationsManager, playerCurrencyManager, popupRewards);

    public override void Show()
    {
        base.Show();
        // This is the animation for the match's own winnings; unlike GrantOffer, it does not add
        // to the player's currency.
        VisualizeReward(new RewardInfo(RewardType.Coins, RewardModel.Coins), CoinsStartPoint);
    }

    protected override bool PrepareOffer()
    {
        // A duel gets no bonus, and returning false hides the button.
        if (IsDuel)
        {
            return false;
        }

        // A city that the game lacks was reported when the table showed the match.
        if (_locationsManager.GetCityExtended(CityId) is not { } city)
        {
            return false;
        }

        _adsRewardAmountForWin = city.Balance.AdsRewardForWin;
        // A city value of 250 puts \"+250\" on the button. Zero or less is logged as a
        // configuration error and the offer stays hidden.
        if (_adsRewardAmountForWin <= 0)
        {
            ProjectLogger.LogError(
                $"ERROR: Coins for ads after match is invalid. City: {CityId}, value: {_adsRewardAmountForWin}.");
            return false;
        }

        _adsReward.Label.Text = $"+{_adsRewardAmountForWin}";
        return true;
    }

    protected override void GrantOffer()
    {
        // Someone who has just watched a rewarded ad is spared the interstitial:
        // AdsLoaderViewController reads this mark and clears it.
        AdsService.SetSkipInterstitialAfterMatch();
        var bonus = new RewardInfo(RewardType.Coins, _adsRewardAmountForWin);
        // The currency is raised before the animation begins, so the bonus does not depend on the
        // coins finishing their flight.
        _playerCurrencyManager.IncreaseReward(bonus, ItemsSource.MatchVictoryAds);
        VisualizeReward(bonus, _adsReward.Icon);
    }

    private void VisualizeReward(RewardInfo reward, Node start) =>
        _popupRewards.CollectItem(new CollectingEffectTask(start, reward));
}
