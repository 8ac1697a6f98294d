/*
 * Runs the daily gift page on the state held by DailyRewardingManager. ResetInfoWhenShow repaints
 * the cells, the buttons and the countdown from that state; it is called on showing, after a
 * claim, after a press that came too late and when the hour turns. Both kinds of gift are taken in
 * Claim, which passes the reward to PopupRewards. Construct must come before Initialize, which
 * needs the gifts and the timer.
 */
using Kadrel.App.Kit.Views;
using Kadrel.App.Menu.FortuneWheel;
using Kadrel.App.Rewards;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;

namespace Kadrel.App.Menu.Gifts;

/// <summary>The cycle of daily gifts: a free claim, then one more for an ad, then a countdown.</summary>
public sealed partial class DailyReward : BaseView
{
    private readonly HourWatch _hours = new();
    /// <summary>
    /// Set by AutoShow and used up by the next Hide, which then offers the fortune wheel.
    /// </summary>
    private bool _autoShown;
    private DailyRewardingManager _gifts = null!;
    private ICustomAdvertisementService _ads = null!;
    private ICustomAnalyticsService _analytics = null!;
    private FortuneWheelViewController _wheel = null!;
    private TimersData _timersData = null!;
    private SoundEvents _soundEvents = null!;
    private MenuSceneUIEvents _menuSceneUIEvents = null!;
    private PopupRewards _popupRewards = null!;

    public void Construct(
        DailyRewardingManager gifts,
        ICustomAdvertisementService ads,
        ICustomAnalyticsService analytics,
        FortuneWheelViewController wheel,
        TimersData timersData,
        SoundEvents soundEvents,
        MenuSceneUIEvents menuSceneUIEvents,
        PopupRewards popupRewards)
    {
        (_gifts, _ads, _analytics, _wheel, _timersData) = (gifts, ads, analytics, wheel, timersData);
        (_soundEvents, _menuSceneUIEvents, _popupRewards) = (soundEvents, menuSceneUIEvents, popupRewards);
    }

    /// <summary>
    /// Meant to run once: a second call would add another set of cells and a second time handler.
    /// </summary>
    public void Initialize()
    {
        BuildCells(_gifts.GetAllRewards());
        _timersData.TimeChanged += OnTimeChanged;
        _claimRewardButton.Clicked = CollectBasicReward;
        _watchRewardedVideoButton.Clicked = WatchRewardedVideo;
    }

    public override void Show()
    {
        ResetInfoWhenShow();
        base.Show();
        _soundEvents.OnPlayButtonSound();
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.DAILY_GIFT);
    }

    public override void Hide()
    {
        base.Hide();
        if (_autoShown)
        {
            // Cleared before the wheel is asked for, so a further Hide set off by its opening does
            // not ask again.
            _autoShown = false;
            ShowSpinner();
        }
    }

    /// <summary>
    /// The tab event leads to GiftsView.ShowTab, which opens the popup and shows this page. The
    /// flag is set beforehand so that closing the page leads on to the wheel.
    /// </summary>
    public void AutoShow()
    {
        _autoShown = true;
        _gifts.ShowView();
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.DAILY_GIFT);
        _menuSceneUIEvents.OnShowGiftsViewTab(GiftsViewTabIds.DAILY_GIFTS_TAB_ID);
    }

    public void ShowSpinner() => _wheel.TryShowOnStart();

    protected override void OnDestroyed() => _timersData.TimeChanged -= OnTimeChanged;

    private void CollectBasicReward()
    {
        _soundEvents.OnPlayButtonSound();
        if (_gifts.IsAvailableFree)
        {
            Claim(useAds: false);
            // Comes after Claim, whose refresh decides whether the button is active. Scaling does
            // not activate it, so nothing springs in when no bonus is on offer.
            SpringInBonusOffer();
        }
        else
        {
            // Pressed before the view had seen the clock put back into a half day whose gift is taken.
            ResetInfoWhenShow();
        }
    }

    private void WatchRewardedVideo()
    {
        _soundEvents.OnPlayButtonSound();
        // The offer may have lapsed since the button was drawn; then no ad is started and the page
        // is brought up to date.
        if (!_gifts.IsAvailableForAds)
        {
            ResetInfoWhenShow();
            return;
        }

        _ads.ShowRewarded(GiveRewardForAds, _noAdsAvailable.Show, null);
        _analytics.SendRewardedAdWatch(RewardedAdPlacement.DailyGift, 0);
    }

    /// <summary>
    /// Called back by the ad service after the press, so the offer is checked once more: it may
    /// have changed while the ad ran.
    /// </summary>
    private void GiveRewardForAds()
    {
        if (_gifts.IsAvailableForAds)
        {
            Claim(useAds: true);
        }
    }

    private void Claim(bool useAds)
    {
        // Picked before UseDailyReward, which may move CurrentRewardId on; read afterwards, it
        // could name the next gift's cell and the reward would fly from the wrong place.
        var cell = _dailyRewardItems[_gifts.CurrentRewardId];
        var (_, wrapped, reward) = _gifts.UseDailyReward(useAds);
        ResetInfoWhenShow();
        // The refresh above has just set the countdown, so an active one means that neither kind
        // of gift is on offer. Marking the cells before the refresh would be undone by it.
        if (wrapped && _countdown.Active)
        {
            // The finished cycle stays on show while there is nothing to offer from the next one.
            _dailyRewardItems.ForEach(item => item.ChangeState(DailyRewardItemState.Claimed));
        }

        _popupRewards.CollectItem(new CollectingEffectTask(cell, reward));
    }

    private void ResetInfoWhenShow()
    {
        // A free gift goes before one for an ad; Default stands for nothing on offer now.
        var offer = _gifts.IsAvailableFree ? DailyRewardItemState.Claim
            : _gifts.IsAvailableForAds ? DailyRewardItemState.Bonus
            : DailyRewardItemState.Default;
        var next = _gifts.CurrentRewardId;
        foreach (var (day, cell) in _dailyRewardItems.Index())
        {
            // With CurrentRewardId 2 and a free gift, cells 0 and 1 are Claimed, cell 2 is Claim
            // and the rest are Default. With nothing on offer, cell 2 is Default as well.
            cell.ChangeState(day < next ? DailyRewardItemState.Claimed : day == next ? offer : DailyRewardItemState.Default);
        }

        // The offer has one of three values, so exactly one of these three parts is active.
        _claimRewardButton.Active = offer == DailyRewardItemState.Claim;
        _watchRewardedVideoButton.Active = offer == DailyRewardItemState.Bonus;
        _countdown.Active = offer == DailyRewardItemState.Default;
        _countdown.Text = _timersData.TimeToNextHalfDay;
    }

    private void OnTimeChanged(DateTime now)
    {
        // HasTurned must stay first in the condition: it stores the time it is given, and behind
        // IsShown it would miss the ticks that pass while the page is hidden. An hour that turns
        // unseen needs no work, as Show refreshes the page anyway.
        if (_hours.HasTurned(now) && IsShown)
        {
            ResetInfoWhenShow();
        }
        else if (IsShown && _countdown.Active)
        {
            // Composing a countdown costs a string, so a hidden one is left as it is.
            _countdown.Text = _timersData.TimeToNextHalfDay;
        }
    }
}
