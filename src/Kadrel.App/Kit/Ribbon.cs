/*
 * Draws a title on a ribbon whose lettering, rise and side margins scale with its height, and
 * whose Ramp recolours face and title together.
 */
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Kit;

/// <summary>A title on a ribbon.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Ramp ramp, Phrase title, float width = 760, float height = 176)
    {
        this.Sized(width, height);
        var scale = height / RibbonFace.NaturalHeight;
        // Both tails and a margin beside each are taken off, so a long title stays on the band.
        var room = width - (2 * (RibbonFace.TailWidth + Space.Medium) * scale);
        Title = Add(new Label(title, Font.Title with { Size = 58 * scale }) { MaxWidth = room }.At(0, RibbonFace.BandRise * scale));
        // Comes after Title is set, because the setter restyles that label.
        Ramp = ramp;
    }

    public Label Title { get; }

    public Ramp Ramp
    {
        set
        {
            Sprite = new RibbonFace(value);
            Title.Style = Title.Style.On(value);
        }
    }
}
