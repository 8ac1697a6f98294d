/*
 * Drives the ad service inside a running test game and checks the views on screen, the callbacks
 * and the recorded events. AskForRewarded and ShowsInterstitial make a request through the service
 * resolved from the game; the tests then move time on with Wait and Step and press buttons by
 * name. Rewarded outcomes collect in _outcomes, which starts empty for each case because xUnit
 * creates a new instance for it.
 */
using Kadrel.App.HouseAds;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Timing;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Local;

namespace Kadrel.Services.Tests.Ads;

public sealed class AdMediationTests
{
    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData(4.8f, "dismissed")]
    [InlineData(5.2f, "earned")]
    public void A_rewarded_ad_pays_only_after_its_countdown_and_the_next_one_loads(float secondsWatched, string outcome)
    {
        using var game = TestGame.InMenu();

        AskForRewarded(game).Wait(secondsWatched).Click("CloseAdButton").Step(2);

        Assert.Equal([outcome], _outcomes);
        Assert.True(Ads(game).IsRewardedVideoAvailable);
        // The watched event is recorded in both cases, so it counts an ad that was dismissed early
        // as well as one that paid.
        Assert.Single(game.Events(SdkName.AppsFlyer, "af_ad_watched_rw"));
    }

    [Fact]
    public void A_full_screen_ad_holds_the_game_still_without_touching_its_time_scale()
    {
        using var game = TestGame.InMenu();
        var hasRun = false;
        game.Stage.Scenes.Current!.After(1, () => hasRun = true);

        AskForRewarded(game).Wait(6);
        // The scene timer was due after 1 second and has not run after 6, although the time scale
        // is still 1 and the stage keeps its focus.
        Assert.Equal((false, 1, true), (hasRun, Time.Scale, game.Stage.HasFocus));

        game.Click("ContinueAfterAdButton").Wait(0.5f);
        Assert.False(hasRun);
        game.Wait(0.6f);
        Assert.True(hasRun);
    }

    [Fact]
    public void A_second_request_is_ignored_and_a_failed_display_answers_the_first()
    {
        using var game = TestGame.InMenu();
        game.Sdk(SdkName.Ads).IsFailing = true;

        // The inner call asks first, so the outer one arrives while that request is still waiting.
        // Only one outcome follows.
        AskForRewarded(AskForRewarded(game)).Step(3);

        Assert.Equal(["not available"], _outcomes);
        game.AssertLogged("AppLovinMAXAds:S:RV:already_waiting_to_shown");
        game.Sdk(SdkName.Ads).IsFailing = false;
        Assert.True(AskForRewarded(game.Wait(3)).Step(2).Sees("RewardedAdView"));
    }

    [Fact]
    public void Failed_loads_are_retried_after_pauses_that_double_up_to_a_limit()
    {
        using var game = TestGame.Start(new GameSetup().WithSdks(sdk => sdk.IsFailing = true, SdkName.Ads));
        List<double> failures = [];
        game.Resolve<MaxSdkCallbacks>().Rewarded.OnAdLoadFailedEvent += _ => failures.Add(Time.Elapsed);

        game.Wait(192);

        // Eight failures give seven gaps, which add up to 190 seconds and so fit into the wait of
        // 192.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (from, to) => (int)Math.Round(to - from)));
        Assert.Equal(3, game.Warnings.Count(line => line.Contains("RV:C:OnAdLoadFailedEvent:max_delay")));
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_launch_and_from_each_other()
    {
        using var game = TestGame.InMenu();
        var settings = game.Resolve<ISettingsReader<AppLovinMAXSettings>>().ReadSettings()!;
        // The launch delay counts from this call: the 10 seconds waited before it do not shorten
        // it.
        Ads(game.Wait(10)).SetupLaunchTime();
        Assert.False(ShowsInterstitial(game.Wait(settings.DelayAfterAppLaunch - 1)));

        Assert.True(ShowsInterstitial(game.Wait(1)));
        Assert.False(game.Wait(1.8f).CanClick("CloseAdButton"));
        game.Wait(0.4f).Click("CloseAdButton");

        // The last ad was open for about 2.2 seconds, so this request comes some 1.8 seconds early
        // counted from its showing. Two more seconds complete the delay from the showing, though
        // not from the closing.
        Assert.False(ShowsInterstitial(game.Wait(settings.DelayAfterLastInterstitialAds - 4)));
        Assert.True(ShowsInterstitial(game.Wait(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_asked_for_before_the_start_appears_unless_it_was_hidden_since(bool isHidden)
    {
        using var game = TestGame.Start();
        Ads(game).ShowBanner();
        if (isHidden)
        {
            Ads(game).HideBanner();
        }

        Assert.Equal(!isHidden, game.WaitForBoot().Sees("BannerAdView"));
    }

    [Fact]
    public void Destroyed_views_never_come_back()
    {
        using var game = TestGame.InMenu();
        var ads = Ads(game);
        ads.ShowBanner();
        ads.ShowMRec();
        Assert.Equal(2, game.All<InlineAdView>().Count());

        ads.DestroyBanner();
        ads.DestroyMRec();
        ads.ShowBanner();
        ads.ShowMRec();

        Assert.Empty(game.Step(2).All<InlineAdView>());
    }

    private static IAdvertisementService Ads(TestGame game) => game.Resolve<IAdvertisementService>();

    /// <summary>
    /// Reads the screen, not an answer from the service, so an interstitial left open by an earlier
    /// call would count as shown. Close it before asking again.
    /// </summary>
    private static bool ShowsInterstitial(TestGame game)
    {
        Ads(game).ShowInterstitial();
        return game.Step(2).Sees("InterstitialAdView");
    }

    private TestGame AskForRewarded(TestGame game)
    {
        Ads(game).ShowRewarded(
            () => _outcomes.Add("earned"), () => _outcomes.Add("not available"), () => _outcomes.Add("dismissed"));
        return game;
    }
}
