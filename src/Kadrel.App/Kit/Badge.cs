/*
 * Paints a round plate and puts a label on it, with the lip, the text and its width limit all
 * derived from the badge's size.
 */
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Kit;

/// <summary>A round mark: a count, or a "!" that says something is waiting.</summary>
public sealed class Badge : Image
{
    public Badge(Phrase text, float size = 56, Ramp? ramp = null)
    {
        ramp ??= Ramp.Coral;
        Sprite = Plate.Of(ramp, Sizes.Round) with { Lip = size * 0.06f, OutlineWidth = 3, Shadow = Shadow.Icon };
        this.Sized(size);
        // At size 56 the text is 31.36 and at most 44.8 wide; the lift of 0.03 is half the lip's
        // share of 0.06.
        Label = Add(new Label(text, Font.Body.In(Palette.White) with { Size = size * 0.56f }) { MaxWidth = size * 0.8f }.At(0, size * 0.03f));
    }

    public Label Label { get; }
}
