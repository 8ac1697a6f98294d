using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Kit;

/// <summary>A balance or a countdown on a dark pill, with its icon over the left end.</summary>
public class Counter : Image
{
    private const float IconSize = 100;

    public Counter(Sprite icon, float width)
        : base(Plate.Pill)
    {
        this.Sized(width, Sizes.Counter);
        Label = Add(new Label(Font.Body.In(Palette.White)) { UsesMarkup = true }.StretchWidth(IconSize - Space.Small, Space.Medium));
        Icon = Add(new Image(icon).Sized(IconSize).Pin(Anchors.Left, -Space.Small));
    }

    public Image Icon { get; }

    public Label Label { get; }
}
