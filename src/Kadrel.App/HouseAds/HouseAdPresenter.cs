/*
 * Builds house ads under the stage's persistent node and hands out the tips. A full-screen ad is
 * made anew for each call and ends itself, while an inline view is kept by format until HideInline
 * destroys it. Both kinds draw from one tip counter.
 */
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.App.HouseAds;

/// <summary>Puts house ads above every scene, each with the next tip in turn.</summary>
public sealed class HouseAdPresenter(HouseAdsSettings settings) : IHouseAdPresenter
{
    private readonly Dictionary<AdsType, InlineAdView> _inlineAds = [];
    private int _shownCount;

    public void ShowFullScreen(AdsType format, Action onRewardEarned, Action onClosed) =>
        Stage.Current.Persistent.Add<FullScreenAdView>(format == AdsType.Rewarded
            ? new RewardedAdView(NextTip(), settings.RewardedSeconds, onRewardEarned, onClosed)
            : new InterstitialAdView(NextTip(), settings.InterstitialSeconds, onClosed));

    /// <summary>
    /// A second call for a shown format keeps its view and tip and only arranges it again.
    /// </summary>
    public void ShowInline(AdsType format, InlineAdLayout layout)
    {
        if (!_inlineAds.TryGetValue(format, out var view))
        {
            view = format == AdsType.Banner ? new BannerAdView(NextTip()) : new RectangleAdView(NextTip());
            _inlineAds[format] = Stage.Current.Persistent.Add(view);
        }

        view.Arrange(layout);
    }

    public void HideInline(AdsType format)
    {
        if (_inlineAds.Remove(format, out var view))
        {
            view.Destroy();
        }
    }

    /// <summary>
    /// With 3 tips the indexes run 0, 1, 2, 0. The list must not be empty, which
    /// HouseAdsSettings.Validate checks.
    /// </summary>
    private HouseAdTip NextTip() => settings.Tips[_shownCount++ % settings.Tips.Count];
}
