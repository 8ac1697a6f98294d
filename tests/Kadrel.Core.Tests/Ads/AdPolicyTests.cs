/*
 * Checks which ads the advertisement service lets through, depending on the region, the matches
 * completed, the cohort and the NoAds flag. Each test boots a game, asks the service through Ads,
 * and then looks at the answer, the screen, the events or the saved "services_json". The policy is
 * settled once and saved, so a test has to set the region before it first asks. Frame takes the
 * place of the game's own rectangle frame and records whether it was last shown or hidden.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Matches;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;
using Kadrel.Services.ABTesting;
using Kadrel.Services.Local;
using Kadrel.Toolkit.Saving;

using static Kadrel.Core.Ads.InterstitialPlacement;

namespace Kadrel.Core.Tests.Ads;

public sealed class AdPolicyTests
{
    /// <summary>
    /// The fourth completed match is the threshold in the US cases: at 3 MatchEnd,
    /// MatchEndOnboarding and Revenge are still refused, at 4 they are allowed. The region counts
    /// in either case, as "br" shows. The expected arrays must follow the order of the enum's
    /// values, because the sequences are compared in order.
    /// </summary>
    [Theory]
    [InlineData("US", 0, new[] { Round, MatchLeave, DuelEnd, DuelLeave })]
    [InlineData("US", 3, new[] { Round, MatchLeave, DuelEnd, DuelLeave })]
    [InlineData("US", 4, new[] { Round, MatchEnd, MatchLeave, MatchEndOnboarding, Revenge, DuelEnd, DuelLeave })]
    [InlineData("br", 0, new[] { DuelEnd, DuelLeave })]
    [InlineData("BR", 2, new[] { Round, MatchLeave, DuelEnd, DuelLeave })]
    public void New_players_are_spared_some_interstitials(string region, int matches, InterstitialPlacement[] allowed)
    {
        using var game = InMenuAfter(matches, region);

        var placements = Enum.GetValues<InterstitialPlacement>().Except([None]);

        Assert.Equal(allowed, placements.Where(Ads(game).CanShowInterstitialForPlacement));
    }

    [Fact]
    public void The_second_match_in_Brazil_has_one_before_every_odd_round_from_the_third()
    {
        using var game = InMenuAfter(1, "BR");
        var match = game.BeginMatch();

        // The query is lazy: the round is set and the service asked only while Assert.Equal walks
        // through it, so each answer belongs to the round just set.
        var rounds = Enumerable.Range(1, 6).Where(round =>
        {
            match.CurrentRound = round;
            return Ads(game).CanShowInterstitialForPlacement(Round);
        });

        Assert.Equal([3, 5], rounds);
        Assert.False(Ads(game).CanShowInterstitialForPlacement(MatchLeave));
    }

    /// <summary>
    /// Each later region would turn the answer round if the policy were chosen again: a new player
    /// in BR is refused a Round, one in the US is allowed it. An empty region is saved as "ZZ" and
    /// gets the policy that allows it.
    /// </summary>
    [Theory]
    [InlineData("", "BR", """{"AdsLogic":1,"CountryCode":"ZZ"}""", true)]
    [InlineData("br", "US", """{"AdsLogic":2,"CountryCode":"br"}""", false)]
    public void The_policy_is_chosen_once_per_install(string region, string laterRegion, string saved, bool allowsRound)
    {
        using var game = InMenuAfter(0, region);
        // The answer is not needed; asking makes sure the policy is settled before the region
        // changes.
        Ads(game).CanShowInterstitialForPlacement(Round);

        game.Device.Region = laterRegion;

        Assert.Equal(allowsRound, Ads(game.Restart()).CanShowInterstitialForPlacement(Round));
        Assert.Equal(saved, game.Resolve<IKeyValueStorageProvider>().GetKey("services_json", ""));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_policy_chosen_before_the_ad_network_has_started_is_the_default_one()
    {
        // Start is used instead of InMenu so that the ad SDK can be made to hang before the boot
        // has finished. The region is BR, where a new player is refused a Round, so the allowed
        // one below can only come from the default policy.
        using var game = TestGame.Start(new GameSetup { Region = "BR" });
        game.Resolve<LocalSdkHost>()[SdkName.Ads].IsHanging = true;

        Assert.True(Ads(game.WaitForBoot()).CanShowInterstitialForPlacement(Round));
        Assert.Contains("INVALID_CODE", game.Resolve<IKeyValueStorageProvider>().GetKey("services_json", ""));
        Assert.Contains("Invalid country code", Assert.Single(game.Errors));
    }

    [Fact]
    public void The_skip_mark_waives_one_interstitial_and_the_displayed_one_is_counted()
    {
        using var game = TestGame.InMenu().Wait(60);
        List<int> counts = [];
        game.Resolve<AdsEvents>().InterstitialDisplayed += counts.Add;
        Ads(game).SetSkipInterstitialAfterMatch();

        Ads(game).ShowInterstitial(Round);
        game.Step(2);
        Assert.Empty(counts);

        // The mark was used up by the first call, so this one is displayed. The event then carries
        // 1, which shows that the waived interstitial was not counted.
        Ads(game).ShowInterstitial(Round);
        game.Step(2);
        Assert.Equal([1], counts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cohort_or_the_ads_off_flag_leaves_only_rewarded_ads(bool byCohort)
    {
        using var game = TestGame.InMenu().Wait(60);
        if (byCohort)
        {
            game.Resolve<ABTestingEvents>().OnActivateCohort("unsteered");
        }

        // Just one of the two causes is in force in each case: the cohort with NoAds false, or
        // NoAds true without the cohort.
        game.Resolve<IPlayerProfileDataProvider>().Profile.NoAds = !byCohort;

        Ads(game).ShowBanner();
        Ads(game).ShowInterstitial(Round);

        Assert.False(game.Step(2).Sees("BannerAdView") || game.Sees("InterstitialAdView"));
        Assert.False(Ads(game).IsBannerEnabled());
        Assert.True(Ads(game).IsRewardedVideoAvailable);
    }

    [Fact]
    public void The_rectangle_covers_its_frame_for_as_long_as_that_exists()
    {
        using var game = TestGame.InMenu();
        var frame = new Frame();
        Ads(game).InitializeMRecCalculator(frame);

        Ads(game).ShowMRec();
        Assert.True(frame.IsVisible);
        // The position is the frame's (66, 400) times 2.5 with y turned negative. The same factor
        // takes its 432 by 768 screen to 1080 by 1920.
        Assert.Equal(new(165, -1000), game.Step().Find<Node>("RectangleAd").AnchoredPosition);

        Ads(game).HideMRec();
        Assert.False(frame.IsVisible);

        // Once the frame reports itself destroyed, a further ShowMRec must not bring the rectangle
        // back.
        frame.IsDestroyed = true;
        Ads(game).ShowMRec();
        Assert.False(game.Step().Sees("RectangleAd"));
    }

    /// <summary>
    /// Resolves the service on each call instead of keeping it, so that a test can ask again after
    /// a restart.
    /// </summary>
    private static ICustomAdvertisementService Ads(TestGame game) => game.Resolve<ICustomAdvertisementService>();

    /// <summary>
    /// Counts the completed matches as wins and writes them once the menu is reached, before the
    /// test asks about any placement.
    /// </summary>
    private static TestGame InMenuAfter(int completedMatches, string region) =>
        TestGame.InMenu(new GameSetup { Region = region })
            .Then(game => game.Resolve<IPlayerStatsDataProvider>().PlayerStats.WinMatches = completedMatches);

    private sealed class Frame : IMrecCalculator
    {
        public bool IsDestroyed { get; set; }

        public bool IsVisible { get; private set; }

        public float WidthScreen => 432;

        public float HeightScreen => 768;

        public float MrecPositionX => 66;

        public float MrecPositionY => 400;

        /// <summary>
        /// Creating leaves the frame hidden, so a visible frame proves that ShowMREC was called.
        /// </summary>
        public void CreateMREC() => IsVisible = false;

        public void ShowMREC() => IsVisible = true;

        public void HideMREC() => IsVisible = false;
    }
}
