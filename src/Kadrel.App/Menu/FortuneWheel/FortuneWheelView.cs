/*
 * Takes the player from an ad to a prize. Construct must come before Initialize, which fills the
 * wheel, wires the button and subscribes to the clock. A press runs WatchAd, the ad's callback
 * runs RotateSpinForAd, the manager names the spin, the wheel turns to it, and Collect hands the
 * reward to the popup. Meanwhile _isRotating keeps a second spin out and the button disabled.
 */
using Kadrel.App.Kit.Views;
using Kadrel.App.Rewards;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Tweens;
using Kadrel.Toolkit.Clock;

namespace Kadrel.App.Menu.FortuneWheel;

/// <summary>The wheel's tab: one spin for an ad, then a countdown to the next half day.</summary>
public sealed partial class FortuneWheelView : BaseView
{
    private const float RewardDelay = 0.5f;

    private readonly HourWatch _hours = new();
    private bool _isRotating;
    /// <summary>
    /// The moment of the press. It is handed to the manager's Spin in place of the time at which
    /// the ad ends, so the length of the ad does not alter the time passed on.
    /// </summary>
    private DateTime _askedAt;
    private FortuneWheelStaticData _staticData = null!;
    private FortuneWheelManager _manager = null!;
    private ICustomAdvertisementService _ads = null!;
    private ICustomAnalyticsService _analytics = null!;
    private OnboardingTriggers _onboardingTriggers = null!;
    private TimersData _timersData = null!;
    private PopupRewards _popupRewards = null!;
    private SoundEvents _soundEvents = null!;
    private IDateTimeProvider _clock = null!;

    public void Construct(
        FortuneWheelStaticData staticData,
        ICustomAdvertisementService ads,
        ICustomAnalyticsService analytics,
        FortuneWheelManager manager,
        OnboardingTriggers onboardingTriggers,
        TimersData timersData,
        PopupRewards popupRewards,
        SoundEvents soundEvents,
        IDateTimeProvider clock)
    {
        (_manager, _ads, _analytics, _onboardingTriggers) = (manager, ads, analytics, onboardingTriggers);
        (_staticData, _timersData, _popupRewards, _soundEvents, _clock) = (staticData, timersData, popupRewards, soundEvents, clock);
    }

    public void Initialize()
    {
        _wheel.SetRewards(_staticData.Rewards);
        PreloadLargePictures();
        _rotateForAdsButton.Clicked = WatchAd;
        _timersData.TimeChanged += OnTimeChanged;
    }

    public override void Show()
    {
        // A repeated call on a visible tab ends here, so it sends no second view event and plays
        // no second sound.
        if (Visible)
        {
            return;
        }

        _manager.ShowView();
        _timersData.OnForceUpdate();
        _onboardingTriggers.WaitingTriggersOnReturnToMainScreen(true);
        _soundEvents.OnPlayButtonSound();
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.WHEEL);
        // Done before base.Show, so the tab opens with the right control; the forced update above
        // comes earlier still because the countdown's text is read here.
        CheckSpinAvailability();
        base.Show();
    }

    protected override void OnDestroyed() => _timersData.TimeChanged -= OnTimeChanged;

    private void CheckSpinAvailability()
    {
        _rotateForAdsButton.Active = _manager.CheckSpinAvailability();
        // If another spin is available while the wheel turns, the button stays in view but cannot
        // be pressed.
        _rotateForAdsButton.Interactable = !_isRotating;
        _nextIn.Active = !_rotateForAdsButton.Active;
        _nextIn.Text = _timersData.TimeToNextHalfDay;
    }

    private void OnTimeChanged(DateTime now)
    {
        // HasTurned is asked first, so it sees each time even while the tab is hidden. A turn
        // brings a full check of the button; between turns just the countdown's text is renewed.
        if (_hours.HasTurned(now) && IsShown)
        {
            CheckSpinAvailability();
        }
        else if (IsShown && _nextIn.Active)
        {
            _nextIn.Text = _timersData.TimeToNextHalfDay;
        }
    }

    private void WatchAd()
    {
        _soundEvents.OnPlayButtonSound();

        // The press may come before the tab has seen the clock put back into a half day whose spin is spent.
        if (!_manager.CheckSpinAvailability())
        {
            CheckSpinAvailability();
            return;
        }

        _askedAt = _clock.Now();
        // The spin is granted in the first callback and nowhere else. The two events below are
        // sent once this call returns, without waiting for how the ad ends.
        _ads.ShowRewarded(RotateSpinForAd, _noAdsAvailable.Show, null);
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.RewardedAds.WHEEL_SPIN_AD);
        _analytics.SendRewardedAdWatch(RewardedAdPlacement.Wheel, 0);
    }

    // All of it is tweens: unlike routines they go on when the popup closes, and they wait while the ad still covers it.
    private void RotateSpinForAd()
    {
        // The flag is tested before Spin is called, so a callback that arrives during a turn does
        // not ask the manager for another spin. A null from Spin ends the matter without turning
        // the wheel.
        if (_isRotating || _manager.Spin(_askedAt) is not { } spin)
        {
            return;
        }

        _isRotating = true;
        // Has to follow the flag, which is what disables the button.
        CheckSpinAvailability();
        this.Sequence()
            .Call(() => _soundEvents.OnPlaySound(SoundNames.SpinSound))
            .Then(_wheel.Rotate(spin.Index))
            .Call(() => Celebrate(spin.Reward))
            .Wait(RewardDelay)
            .OnComplete(() => Collect(spin));
    }

    private void Celebrate(RewardInfo reward)
    {
        // If the tab was closed during the turn, the sound and the show are left out, but the
        // sequence still goes on to Collect and the reward is handed over.
        if (IsShown)
        {
            _soundEvents.OnPlaySound(SoundNames.SpinReward);
            _wheel.Celebrate(reward);
        }
    }

    private void Collect(WheelSpin spin)
    {
        // Cleared before the check, which would otherwise leave the button disabled.
        _isRotating = false;
        CheckSpinAvailability();
        _popupRewards.CollectItem(new CollectingEffectTask(_wheel.SectorOf(spin.Index), spin.Reward));
    }
}
