using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

/// <summary>A text field in a well, with a pencil to say that it can be edited.</summary>
public sealed class InputField : Image
{
    private const float PencilSize = 48;

    public InputField(float width)
        : base(Plate.Well)
    {
        this.Sized(width, Sizes.ListRow);
        Add(new Image(Glyphs.Edit) { Color = Palette.Cocoa }.Sized(PencilSize).Pin(Anchors.Right, Space.Medium));
        var margin = PencilSize + Space.Large;
        Field = Add(new TextField(Font.Label, Ramp.Blue.Light).StretchWidth(margin, margin).StretchHeight());
    }

    public TextField Field { get; }
}
