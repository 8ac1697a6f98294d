/*
 * Builds one settings row entirely in its constructor, with the sign on the left, the control on
 * the right and the caption limited to what is left between them.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Settings;

/// <summary>One line of the settings: a sign, a caption and the control that changes it.</summary>
public sealed class SettingRow : Image
{
    private const float SignSize = 76;
    /// <summary>
    /// One gap before the sign and one after it.
    /// </summary>
    private const float CaptionLeft = SignSize + (2 * Space.Medium);

    /// <summary>
    /// The control's width is read once for the caption's limit, so the control needs its final
    /// width before it is passed in.
    /// </summary>
    public SettingRow(Sprite glyph, Ramp ramp, Term caption, Node control)
        : base(Plate.Card) => this.Sized(Panel.ContentWidth, 128).Holding(
        new Image(Plate.Of(ramp, Sizes.Round) with { Lip = 4, OutlineWidth = 3 })
            .Sized(SignSize).Pin(Anchors.Left, Space.Medium, 3)
            .Holding(new Image(glyph.Outlined(ramp.Outline, 2.5f)).Sized(48).At(0, 3)),
        new Label(caption, Font.Label with { Size = 46 }) { MaxWidth = Panel.ContentWidth - CaptionLeft - control.Width - Space.Huge }
            .Pin(Anchors.Left, CaptionLeft, 3),
        control.Pin(Anchors.Right, Space.Medium, 3));
}
