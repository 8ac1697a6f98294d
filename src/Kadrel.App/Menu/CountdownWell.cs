/*
 * Draws a clock beside a fixed caption and, below it, a line for the time. It does not count down
 * by itself: the owner has to set Text again whenever the time changes, as DuelView and
 * FortuneWheelView do.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu;

/// <summary>What is being waited for and the time that is left, in the place of a main button.</summary>
public sealed class CountdownWell : Image
{
    private const float TextWidth = 390;
    private const float TextX = 56;

    /// <summary>
    /// Kept in a field because its text changes later, unlike the caption's.
    /// </summary>
    private readonly Label _timerText = new Label(Font.Label) { Width = TextWidth, UsesMarkup = true }.Named("Timer");

    public CountdownWell(Phrase caption)
        : base(Plate.Well with { Radius = Sizes.CardRadius })
    {
        this.Sized(TabbedPopup.ActionWidth, 148).Holding(
            new Image(Icons.Clock).Sized(108).Pin(Anchors.Left, Space.Large),
            new Label(caption, Font.Small.Quiet) { Width = TextWidth }.At(TextX, 34),
            _timerText.At(TextX, -22));
    }

    public string Text
    {
        set => _timerText.Text = value;
    }
}
