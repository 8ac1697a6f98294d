using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit;

/// <summary>A framed sheet that lays its children in a column, and is as tall as they are unless given a height.</summary>
public class Panel : Column
{
    /// <summary>The widest that a child of a panel of the usual width should be.</summary>
    public const float ContentWidth = Sizes.PanelWidth - (2 * Space.Huge);

    private const float RibbonOverhang = 72;
    private const float RoomForRibbon = 132;
    private const float RibbonInset = 200;

    private readonly Image _face;

    public Panel(float width = Sizes.PanelWidth)
        : base(Space.Large)
    {
        (Width, CatchesPointer) = (width, true);
        Padding = (Space.Huge, Space.Huge + PanelFace.Lip);
        _face = Add(new Image(new PanelFace(Ramp.Wood)).Stretch().Floating());
    }

    /// <summary>With a title on a ribbon across its top edge.</summary>
    public Panel(Ramp ribbon, Phrase title, float width = Sizes.PanelWidth)
        : this(width)
    {
        Padding = (RoomForRibbon, Padding.After);
        Ribbon = Add(new Ribbon(ribbon, title, width - RibbonInset).Pin(Anchors.Top, 0, -RibbonOverhang).Floating());
    }

    public Ribbon? Ribbon { get; }

    /// <summary>Wood, or gold for a winner or a selection.</summary>
    public Ramp Frame
    {
        set => _face.Sprite = new PanelFace(value);
    }

    /// <summary>Puts a close button on the top right corner.</summary>
    public IconButton AddCloseButton() => Add(IconButton.Close().Pin(Anchors.TopRight, -Space.Small, -Space.Large).Floating());
}
