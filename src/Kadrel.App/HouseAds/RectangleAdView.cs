/*
 * Draws a tip as a card over the game, sized from AdMetrics. The constructor fills the card once;
 * Arrange only moves it, and can be called again for a new layout. Sizes and positions in ad units
 * are multiplied by Density to reach canvas units.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.App.HouseAds;

public sealed class RectangleAdView : InlineAdView
{
    private const float CardWidth = AdMetrics.MREC_WIDTH * AdMetrics.Density;
    private const float CardHeight = AdMetrics.MREC_HEIGHT * AdMetrics.Density;
    /// <summary>
    /// Leaves Space.Huge free on each side of the title and the text.
    /// </summary>
    private const float TextWidth = CardWidth - (2 * Space.Huge);

    private readonly Image _card = new(new Plate(Palette.Lagoon, Palette.Night, Space.Medium)) { CatchesPointer = true };

    public RectangleAdView(HouseAdTip tip) => Add(_card.Named("RectangleAd").Sized(CardWidth, CardHeight).Holding(
        new Image(new Light(Palette.Glow.Faded(0.4f), Rays: 16)).Sized(380).At(0, 118),
        new Image(tip.Picture).Sized(250).At(0, 128),
        new Label(tip.Title, Font.Label.Golden) { MaxWidth = TextWidth }.At(0, -60),
        new Label(tip.Text, Font.Body.In(Palette.Cream)) { Wraps = true }.Sized(TextWidth, 170).At(0, -190),
        new AdMark(Font.Tiny with { Size = 22 }).Pin(Anchors.TopLeft, Space.Small, Space.Small)));

    public override void Arrange(InlineAdLayout layout)
    {
        // Without a TopLeft the offset is zero and the card is pinned to the top; with one, it is
        // measured from the top left corner.
        var corner = layout.TopLeft.GetValueOrDefault() * AdMetrics.Density;
        _card.Pin(layout.TopLeft is null ? Anchors.Top : Anchors.TopLeft, corner.X, corner.Y);
    }
}
