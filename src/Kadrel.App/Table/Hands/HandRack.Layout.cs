/*
 * Builds the rack's fixed parts: the painted groove and ledge, the drop zone, and the two nodes
 * that the hands hang from. The canvas is laid out in pixels, while the rest stands in world units
 * and goes through Pixels.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Hands;

public sealed partial class HandRack
{
    /// <summary>
    /// HandLayout fits two-row hands into this size.
    /// </summary>
    private static readonly Vector2 Room = Pixels(1010, 262);

    private readonly Node _playerHand = new("Hand1") { AnchoredPosition = Pixels(0, -772) };
    private readonly Node _botHand = new("Hand2") { AnchoredPosition = Pixels(297, 723), Visible = false };

    public HandRack() => this.Holding(
        new Canvas(SortingLayer.World)
        {
            new Image(TablePlates.Groove).Sized(1036, 180).Pin(Anchors.Bottom, 0, 154),
            new Image(TablePlates.Ledge).Sized(1048, 32).Pin(Anchors.Bottom, 0, 147),
        },
        Zone,
        _playerHand,
        _botHand);

    /// <summary>Reaches over the rail, since a held tile rides above the pointer.</summary>
    public PlayerHand Zone { get; } = new() { Size = Pixels(1480, 1000), AnchoredPosition = Pixels(0, -900) };

    /// <summary>
    /// The camera sees twice DefaultSize from bottom to top, so a y of ScreenHeight pixels becomes
    /// exactly that many world units.
    /// </summary>
    private static Vector2 Pixels(float x, float y) => new Vector2(x, y) * (2 * Camera.DefaultSize / Camera.ScreenHeight);
}
