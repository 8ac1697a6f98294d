using System.Numerics;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Table.Tiles;

/// <summary>
/// What is seen of a tile: its face, and the side and shadow that point down however it lies. All shadows on the
/// table are drawn before all sides, and those before all faces, so that a tile covers the side of the one above.
/// </summary>
public sealed class TileBody : Node
{
    /// <summary>How far the shadow of a tile in the air falls, as a share of the tile's width.</summary>
    private const float AirborneShadowDrop = 0.42f;

    private static readonly TileSprite ShadowSprite = new(TileSkin.Ivory) { Parts = TileParts.Shadow };

    private readonly Image _shadow = new(ShadowSprite);
    private readonly Image _side = new();
    private readonly Image _face = new();

    public TileBody()
    {
        Size = KadrelView.TileSize;
        this.Holding(_shadow.Stretch(), _side.Stretch(), _face.Stretch());
        IsAirborne = false;
    }

    /// <summary>Held or flying: above the other tiles, and further from its shadow.</summary>
    public bool IsAirborne
    {
        get;
        set
        {
            field = value;
            var raise = value ? TileOrder.Airborne : 0;
            (_shadow.Order, _side.Order, _face.Order) =
                (TileOrder.Shadow + raise, TileOrder.Side + raise, TileOrder.Face + raise);
        }
    }

    /// <summary>Also over the cards and counters around the felt, though never over the pause.</summary>
    public bool IsOverInterface { get; set; }

    public void Show(TileSprite sprite, int angle)
    {
        _face.Sprite = sprite with { Parts = TileParts.Face, LitFor = angle };
        _side.Sprite = sprite with { Parts = TileParts.Side, Head = 0, Tail = 0 };
    }

    protected override void OnLateUpdate()
    {
        Layer = IsOverInterface && Time.Scale > 0 ? SortingLayer.Interface : null;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        var down = new Vector2(-sin, -cos) * KadrelView.TileSize.X;
        _side.AnchoredPosition = down * TileSprite.SideDrop;
        _shadow.AnchoredPosition = down * (IsAirborne ? AirborneShadowDrop : TileSprite.ShadowDrop);
    }
}
