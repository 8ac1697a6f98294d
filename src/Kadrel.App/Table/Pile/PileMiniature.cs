using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Pile;

/// <summary>A small heap of tiles on a tray, with their number.</summary>
public sealed class PileMiniature : Image
{
    public const float TileWidth = 64;

    private static readonly (float X, float Angle)[] Heap = [(-26, 13), (26, -13), (0, 0)];

    private readonly Image[] _backs;
    private readonly Badge _count = new("", 72, Ramp.Blue);

    public PileMiniature()
        : base(TablePlates.Tray)
    {
        this.Sized(176, 204);
        _backs = [.. Heap.Select(tile => Add(new Image().Sized(TileWidth, 2 * TileWidth).At(tile.X, 16).Turned(tile.Angle)))];
        Add(_count.Pin(Anchors.Bottom, 0, -22));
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
