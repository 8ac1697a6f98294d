using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Table.Pile;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Board;

/// <summary>The part of the felt that the tiles may fill, between the two players' cards.</summary>
public sealed class BordersView : Node
{
    private const float WorldPerPixel = 2 * Camera.DefaultSize / Camera.ScreenHeight;

    public BordersView() => this.Sized(6.2f, 6.9f).At(0, 1.04f).Holding(CommonBorders);

    /// <summary>A pool of light on the empty felt, where the first tile will go.</summary>
    public Node CommonBorders { get; } = new Image(new Light(Palette.Glow.Faded(0.2f))) { Order = 1 }.Sized(4.2f).Inactive();

    /// <summary>
    /// Where the area reaches under what slides in over the cloth while tiles lie on it, in the board's units: the
    /// pile that the opponent draws from, whose place the pile of the deal shares. The bank's tray on the other side
    /// shows only while the tiles are dealt, before the first one is laid.
    /// </summary>
    public IReadOnlyList<Bounds> KeptClear { get; } = [.. Backyard.MiniatureReach.Select(place => Scaled(place, WorldPerPixel))];

    public void ResetState() => CommonBorders.Active = true;

    private static Bounds Scaled(Bounds pixels, float by) => new(pixels.Min * by, pixels.Max * by);
}
