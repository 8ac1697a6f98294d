/*
 * Lays out a house ad's picture, title, text and ad mark on one strip in the constructor;
 * afterwards only the strip's colour changes, when Arrange brings a layout.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.App.HouseAds;

/// <summary>The strip along the bottom edge. It is dark and still, so as not to distract from the tiles.</summary>
public sealed class BannerAdView : InlineAdView
{
    /// <summary>
    /// The picture is 108 wide and starts Space.Large from the left edge, so a larger picture or
    /// margin needs this moved too.
    /// </summary>
    private const float TextLeft = 164;
    private const float TextWidth = 880;

    private readonly Block _strip = new(Palette.Shadow) { Height = Sizes.Banner, CatchesPointer = true };

    public BannerAdView(HouseAdTip tip) => Add(_strip.StretchWidth().Pin(Anchors.Bottom).Holding(
        new Image(Plate.Flat(Palette.Shadow.Faded(0.3f))).Stretch(Space.Tiny),
        new Image(tip.Picture).Sized(108).Pin(Anchors.Left, Space.Large),
        new Label(tip.Title, Font.Body.In(Ramp.Gold.Light)).Pin(Anchors.TopLeft, TextLeft, Space.Small),
        new Label(tip.Text, Font.Small.In(Palette.Sand)) { MaxWidth = TextWidth }.Pin(Anchors.BottomLeft, TextLeft, 22),
        new AdMark(Font.Tiny with { Size = 22 }).Pin(Anchors.TopRight, Space.Medium, Space.Medium)));

    /// <summary>
    /// Only the background is taken from the layout; the strip keeps its place at the bottom and
    /// its fixed height.
    /// </summary>
    public override void Arrange(InlineAdLayout layout) => _strip.Color = layout.Background;
}
