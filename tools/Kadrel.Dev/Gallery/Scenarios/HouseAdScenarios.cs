/*
 * Lists the pictures of the house ads and of the review dialog. The interstitial, the rewarded ad
 * and the review are asked for directly from the game's services, while the banner and the
 * rectangle come up in a match. SkipTips runs before most of the ads to choose the tip they show.
 */
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Ads;
using Kadrel.Services.Review;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class HouseAdScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("ads-banner", "BannerAdView", game => game.SitDown().WaitForDeal().Wait(0.5f)),
        new("ads-rectangle", "RectangleAd", ShowRectangle),
        new("ads-interstitial", "InterstitialAdView/AdCountdown", game => ShowInterstitial(game).Wait(0.5f)),
        new("ads-interstitial-closable", "InterstitialAdView/CloseAdButton", game => ShowInterstitial(game).WaitFor("CloseAdButton")),
        new("ads-rewarded", "RewardedAdView/AdCountdown", game => ShowRewarded(game, tip: 1).Wait(2.5f)),
        new("ads-rewarded-earned", "RewardedAdView/ContinueAfterAdButton", game => ShowRewarded(game, tip: 3).WaitFor("ContinueAfterAdButton")),
        new("review", "ReviewDialog", game => AskForReview(game)),
        new("review-four-stars", "ReviewDialog/SubmitReviewButton", game => AskForReview(game).Click("ReviewStar4")),
    ];

    private static IAdvertisementService Ads(TestGame game) => game.Resolve<IAdvertisementService>();

    /// <summary>
    /// The tip is skipped before sitting down, and the round is played to its end, where the
    /// rectangle is shown beside the button for the next round.
    /// </summary>
    private static void ShowRectangle(TestGame game)
    {
        SkipTips(game, 1);
        game.SitDown().WaitForDeal().Player.PlayRound().WaitFor("NextRoundButton").Wait(0.5f);
    }

    /// <summary>
    /// Returns as soon as the ad is asked for, so that one picture can catch the countdown and the
    /// other wait for the close button.
    /// </summary>
    private static TestGame ShowInterstitial(TestGame game)
    {
        SkipTips(game, 4);
        game.Resolve<IAppLovinMAXAdsPlugin>().ShowInterstitial();
        return game;
    }

    /// <summary>
    /// The tip is the number of tips to skip first, so a change to it changes the text in the
    /// picture.
    /// </summary>
    private static TestGame ShowRewarded(TestGame game, int tip)
    {
        SkipTips(game, tip);
        Ads(game).ShowRewarded(null, null, null);
        return game;
    }

    // The tips come in turn; this way each of them is in one of the pictures.
    private static void SkipTips(TestGame game, int count)
    {
        // Showing and hiding a banner uses up one tip, and leaves no banner behind.
        for (var i = 0; i < count; i++)
        {
            Ads(game).ShowBanner();
            Ads(game).HideBanner();
        }
    }

    /// <summary>
    /// Waiting for the fourth star makes sure that the dialog is there before a scenario presses
    /// that star.
    /// </summary>
    private static TestGame AskForReview(TestGame game)
    {
        game.Resolve<IRateAppService>().RateUs();
        return game.WaitFor("ReviewStar4").Wait(0.5f);
    }
}
