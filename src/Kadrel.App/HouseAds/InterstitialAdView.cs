/*
 * Puts a badge with the seconds in the corner of the close button, which stays hidden until the
 * countdown is over, so the ad can't be closed early.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.HouseAds;

/// <summary>Shows its countdown where the close button will be.</summary>
public sealed class InterstitialAdView : FullScreenAdView
{
    private readonly Badge _countdown = new("", Sizes.IconButton, Ramp.Teal);

    public InterstitialAdView(HouseAdTip tip, int seconds, Action onClosed)
        : base(tip, Backdrop.Menu, seconds, onClosed)
    {
        CloseButton.Active = false;
        Add(_countdown.Named("AdCountdown").Pin(Anchors.TopRight, Space.ScreenMargin, Space.ScreenMargin));
    }

    protected override void ShowSecondsLeft(int seconds) => _countdown.Label.Text = $"{seconds}";

    /// <summary>
    /// The two share one corner, so they swap in one step.
    /// </summary>
    protected override void OnCountdownOver() => (_countdown.Active, CloseButton.Active) = (false, true);
}
