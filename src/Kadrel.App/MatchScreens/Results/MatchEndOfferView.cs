/*
 * Extends a result screen with a button that trades a rewarded ad for something the subclass
 * defines. Show asks PrepareOffer whether the button appears; a click leads to ShowAds, and a
 * watched ad to AdsWasShown, which calls GrantOffer. Construct must supply the services before the
 * button can be used.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>A result screen that offers something for a rewarded ad, once.</summary>
public abstract class MatchEndOfferView : MatchEndView
{
    private readonly RewardedAdPlacement _placement;
    private readonly MessageNoAdsAvailable _messageNoAdsAvailable;
    private ICustomAnalyticsService _analyticsService = null!;

    protected MatchEndOfferView(ResultLook look, RewardedAdPlacement placement, Button actionForAdsBtn)
        : base(look)
    {
        _placement = placement;
        ActionForAdsBtn = Buttons.Add(actionForAdsBtn);
        // The base class has already added the next button, so the offer is moved ahead of it.
        ActionForAdsBtn.SetSiblingIndex(0);
        _messageNoAdsAvailable = Buttons.Add(new MessageNoAdsAvailable().At(0, 210));
    }

    protected Button ActionForAdsBtn { get; }

    protected ICustomAdvertisementService AdsService { get; private set; } = null!;

    public void Construct(ICustomAdvertisementService adsService, ICustomAnalyticsService analyticsService) =>
        (AdsService, _analyticsService) = (adsService, analyticsService);

    public override void Show()
    {
        (ActionForAdsBtn.Active, ActionForAdsBtn.Interactable) = (PrepareOffer(), true);
        base.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ActionForAdsBtn.Clicked = () =>
        {
            PlayButtonSound();
            ShowAds();
        };
    }

    /// <summary>False when this match has nothing to offer.</summary>
    protected abstract bool PrepareOffer();

    protected abstract void GrantOffer();

    protected virtual void ShowAds()
    {
        AdsService.ShowRewarded(AdsWasShown, _messageNoAdsAvailable.Show, onRewardedDismissed: null);
        // Sent right after the ad is requested, without waiting for the reward.
        _analyticsService.SendRewardedAdWatch(_placement, 0);
    }

    private void AdsWasShown()
    {
        // Disabled before the grant, so that another tap cannot ask for a second reward on the
        // same screen.
        ActionForAdsBtn.Interactable = false;
        GrantOffer();
    }
}
