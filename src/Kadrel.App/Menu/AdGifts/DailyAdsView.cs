/*
 * Runs the window in which ad gifts are claimed in order. Construct has to come before Show and
 * OnStart, which use what it stores. A press leads to WatchAds, which checks the place with the
 * gifts manager and asks for an ad; one of three callbacks then claims the gift, tells that no ad
 * is available, or handles a dismissal. Each of them goes through CheckWatchedAdsCount, which sets
 * the blocks' states afresh from the manager's count, so the view holds no progress that could
 * drift from it.
 */
using Kadrel.App.Kit.Views;
using Kadrel.App.Rewards;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Menu.AdGifts;

/// <summary>The day's gifts for rewarded ads, earned one after another.</summary>
public sealed partial class DailyAdsView : BaseView
{
    private readonly HourWatch _hours = new();
    private DailyAdsGiftsManager _gifts = null!;
    private ICustomAdvertisementService _ads = null!;
    private ICustomAnalyticsService _analytics = null!;
    private MenuSceneUIEvents _menuSceneUIEvents = null!;
    private TimersData _timersData = null!;
    private SoundEvents _soundEvents = null!;
    private PopupRewards _popupRewards = null!;

    public void Construct(
        DailyAdsGiftsManager gifts,
        ICustomAdvertisementService ads,
        ICustomAnalyticsService analytics,
        MenuSceneUIEvents menuSceneUIEvents,
        TimersData timersData,
        SoundEvents soundEvents,
        PopupRewards popupRewards)
    {
        (_gifts, _ads, _analytics, _menuSceneUIEvents) = (gifts, ads, analytics, menuSceneUIEvents);
        (_timersData, _soundEvents, _popupRewards) = (timersData, soundEvents, popupRewards);
    }

    public override void Show()
    {
        // The blocks are made once, from the rewards known at the first showing; later showings
        // only refresh their states.
        if (_dailyAdsBlocks.Count == 0)
        {
            Initialize();
        }

        // Time changes are ignored while the window is hidden, so states and countdown may be
        // stale and are renewed before it appears.
        CheckWatchedAdsCount();
        _countdown.Text = _timersData.TimeToMidnight;
        base.Show();
        _menuSceneUIEvents.OnChangeStateHeaderCurrency(true);
        _soundEvents.OnPlayButtonSound();
    }

    public override void Hide()
    {
        base.Hide();
        _menuSceneUIEvents.OnChangeStateHeaderCurrency(false);
        _soundEvents.OnPlayButtonSound();
    }

    protected override void OnStart()
    {
        _menuSceneUIEvents.ShowDailyAdsView += Show;
        _timersData.TimeChanged += OnTimeChanged;
        _hideBtn.Clicked = Hide;
    }

    protected override void OnDestroyed()
    {
        _menuSceneUIEvents.ShowDailyAdsView -= Show;
        _timersData.TimeChanged -= OnTimeChanged;
    }

    private void Initialize()
    {
        // The index counts from zero and the printed number from one: the first block shows 1 but
        // hands 0 to WatchAds. Each lambda captures the index of its own pass.
        foreach (var (index, reward) in _gifts.Rewards.Index())
        {
            _dailyAdsBlocks.Add(_list.Add(new DailyAdsBlockView(index + 1, reward, () => WatchAds(index))));
        }
    }

    private void CheckWatchedAdsCount()
    {
        // With 2 ads watched, blocks 0 and 1 are taken, block 2 is up next and the later ones
        // wait. Once the count reaches the number of blocks, none is up next.
        var watched = _gifts.CheckWatchedAdsCount();
        foreach (var (index, block) in _dailyAdsBlocks.Index())
        {
            block.SetState(index < watched ? UIElementState.Inactive
                : index == watched ? UIElementState.Selected
                : UIElementState.Active);
        }
    }

    // A block pressed before the window has seen a new day, or a clock put back into another, is not the one up next.
    private void WatchAds(int place)
    {
        _soundEvents.OnPlayButtonSound();
        if (_gifts.GetNextGift() is not { } gift || gift.Index != place)
        {
            CheckWatchedAdsCount();
            return;
        }

        var block = _dailyAdsBlocks[gift.Index];
        // Closed before the ad is requested, so that repeated presses don't ask for more while it
        // is pending. The next recount opens the block again if it is still up next.
        block.ClickListen(false);
        _ads.ShowRewarded(() => GetReward(gift), () => NoRewardedAdsAvailable(block), RewardedAdsWasDismissed);
        _analytics.SendRewardedAdWatch(RewardedAdPlacement.DailyRWAds, 0);
    }

    private void GetReward(AdGift gift)
    {
        // Claim decides whether the gift is paid. The states are renewed either way, but the
        // celebration needs both a payment and a window that is still open.
        var paid = _gifts.Claim(gift);
        CheckWatchedAdsCount();
        if (paid && Visible)
        {
            // An ad pays while it still covers the screen; the game's next frame comes when it has closed.
            After(Wait.Frame, () => Celebrate(gift));
        }
    }

    private void Celebrate(AdGift gift)
    {
        _soundEvents.OnPlaySound(SoundNames.SpinReward);
        _popupRewards.CollectItem(new CollectingEffectTask(_dailyAdsBlocks[gift.Index], gift.Reward));
    }

    /// <summary>Nothing is paid, and the block that was up next can be pressed again.</summary>
    private void RewardedAdsWasDismissed() => CheckWatchedAdsCount();

    private void NoRewardedAdsAvailable(DailyAdsBlockView block)
    {
        block.ShowNoAdsAvailable();
        CheckWatchedAdsCount();
    }

    private void OnTimeChanged(DateTime now)
    {
        if (!Visible)
        {
            return;
        }

        _countdown.Text = _timersData.TimeToMidnight;
        // The countdown follows each time change, while the blocks are recounted only when the
        // hour watch reports a turn; an open window can thus pick up a new count without being
        // reopened.
        if (_hours.HasTurned(now))
        {
            CheckWatchedAdsCount();
        }
    }
}
