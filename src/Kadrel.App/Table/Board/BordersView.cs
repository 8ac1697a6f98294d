using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Board;

/// <summary>The part of the felt that the tiles may fill, between the two players' cards.</summary>
public sealed class BordersView : Node
{
    public BordersView() => this.Sized(6.2f, 6.9f).At(0, 1.04f).Holding(CommonBorders);

    /// <summary>A pool of light on the empty felt, where the first tile will go.</summary>
    public Node CommonBorders { get; } = new Image(new Light(Palette.Glow.Faded(0.2f))) { Order = 1 }.Sized(4.2f).Inactive();

    public void ResetState() => CommonBorders.Active = true;
}
