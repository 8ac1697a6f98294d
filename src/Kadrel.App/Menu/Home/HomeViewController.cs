/*
 * Translates presses on the home screen into menu events and leaves the opening of screens to the
 * listeners; a press on play, for instance, reaches ShowView in GameModeViewController. Initialize
 * adds its handlers with +=, so a second call would make a press act twice.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Menu.Home;

/// <summary>What the home screen's buttons do.</summary>
public sealed class HomeViewController(
    MenuSceneUIEvents events,
    HomeView view,
    MainUIEvents mainUIEvents,
    ICustomAnalyticsService analyticsService,
    OnboardingTriggers onboardingTriggers,
    SoundEvents soundEvents) : IInitializable
{
    public void Initialize()
    {
        view.PlayerProfileBtn.Clicked += events.OnShowProfileView;
        view.SettingsBtn.Clicked += events.OnShowSettingsView;
        // The tab id travels with the event to GiftsView.ShowTab, so both buttons open the same
        // popup on different pages. No analytics are sent here for the daily gift, as
        // DailyReward.Show reports its own view.
        view.DailyRewardBtn.Clicked += () => events.OnShowGiftsViewTab(GiftsViewTabIds.DAILY_GIFTS_TAB_ID);
        view.FortuneWheelBtn.Clicked += () => events.OnShowGiftsViewTab(GiftsViewTabIds.FORTUNE_WHEEL_TAB_ID);
        view.DailyAdsBtn.Clicked += OnDailyAdsClick;
        view.RoyalPassBtn.Clicked += OnRoyalPassClick;
        view.PlayBtn.Clicked += OnPlayClick;
    }

    private void OnDailyAdsClick()
    {
        events.OnShowDailyAdsView();
        analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.Views.REWARDED_ADS);
    }

    private void OnRoyalPassClick()
    {
        events.OnShowRoyalPassView();
        analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.Views.ROYAL_PASS);
    }

    private void OnPlayClick()
    {
        mainUIEvents.OnPlayBtnClick();
        onboardingTriggers.WaitingTriggersOnReturnToMainScreen(true);
        soundEvents.OnPlayButtonSound();
        analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.Views.MULTIPLAYER);
    }
}
