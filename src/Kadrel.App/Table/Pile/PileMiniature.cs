using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Pile;

/// <summary>A small heap of tiles on a tray, with their number.</summary>
public sealed class PileMiniature : Image
{
    public const float TileWidth = 64;

    /// <summary>How far a shown miniature stands from the side of the screen, and how high above its middle.</summary>
    public const float SideInset = 27;

    public const float RestHeight = 130;

    /// <summary>The badge with the count, in the middle of the tray's foot, and how far it hangs below the tray.</summary>
    public const float BadgeSize = 72;

    public const float BadgeDrop = 22;

    public static readonly Vector2 TraySize = new(176, 204);

    private static readonly (float X, float Angle)[] Heap = [(-26, 13), (26, -13), (0, 0)];

    private readonly Image[] _backs;
    private readonly Badge _count = new("", BadgeSize, Ramp.Blue);

    public PileMiniature()
        : base(TablePlates.Tray)
    {
        this.Sized(TraySize.X, TraySize.Y);
        _backs = [.. Heap.Select(tile => Add(new Image().Sized(TileWidth, 2 * TileWidth).At(tile.X, 16).Turned(tile.Angle)))];
        Add(_count.Pin(Anchors.Bottom, 0, -BadgeDrop));
    }

    public int Count
    {
        set
        {
            _count.Label.Text = $"{value}";
            for (var i = 0; i < _backs.Length; i++)
            {
                _backs[i].Visible = value >= _backs.Length - i;
            }
        }
    }

    public void Construct(TileLooks looks) => Array.ForEach(_backs, back => back.Sprite = looks.Design.BackSide);
}
