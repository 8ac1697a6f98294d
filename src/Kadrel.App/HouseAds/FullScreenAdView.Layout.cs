/*
 * Lays out what interstitial and rewarded ads have in common, from a tip and a backdrop. The two
 * buttons are made by initializers, so they exist before the constructor calls BuildLayout and
 * then gives them their clicks. Subclasses add their own countdown after these nodes.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.HouseAds;

public abstract partial class FullScreenAdView
{
    /// <summary>Where the foot of the screen shows the countdown, and then the way on.</summary>
    protected const float FooterY = -720;

    /// <summary>
    /// Above ReviewDialog, which takes order 1 in the same layer.
    /// </summary>
    private const int OverInlineAds = 2;

    /// <summary>
    /// Shares its place with the rewarded ad's bar, so it stays inactive until CountDown ends.
    /// </summary>
    private readonly Button _continueButton = new Button(Ramp.Green, CommonTerms.Continue)
        .Named("ContinueAfterAdButton").At(0, FooterY).Inactive();

    protected IconButton CloseButton { get; } =
        IconButton.Close().Named("CloseAdButton").Pin(Anchors.TopRight, Space.ScreenMargin, Space.ScreenMargin);

    private void BuildLayout(HouseAdTip tip, Sprite backdrop)
    {
        Order = OverInlineAds;
        this.Holding(
            new Backdrop(backdrop),
            new PrizeGlow(1000).At(0, 310),
            new Image("brand/logo").Sized(440, 150).At(0, 720),
            new Image(tip.Picture).Sized(500).At(0, 310),
            new Panel(Ramp.Coral, tip.Title)
            {
                new Label(tip.Text, Font.Label with { Size = 50 }) { Wraps = true }.Sized(700, 220),
            }.At(0, -260),
            new AdMark(Font.Small).Pin(Anchors.TopLeft, Space.ScreenMargin, Space.ScreenMargin + Space.Medium),
            CloseButton,
            _continueButton);
    }
}
