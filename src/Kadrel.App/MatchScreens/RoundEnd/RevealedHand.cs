using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>The tiles left in one hand, face up, sliding in from where they were held.</summary>
public sealed class RevealedHand(float fromY, float toY) : Node
{
    private const int TilesInFirstRow = 10;
    private const float TileWidth = 84;
    private const float SlideSeconds = 1;

    private static readonly Vector2 Pitch = new(96, 186);

    public void Reveal(IReadOnlyList<ITileView> tiles)
    {
        DestroyChildren();
        var rows = new[] { tiles.Take(TilesInFirstRow), tiles.Skip(TilesInFirstRow) }.Where(row => row.Any());
        Add(new Column(Pitch.Y - (2 * TileWidth)).Holding(rows.Select(RowOf)));
        this.KillTweens();
        this.At(0, fromY).TweenAnchoredY(toY, SlideSeconds).Eased(Ease.OutCubic);
        foreach (var tile in tiles.OfType<KadrelView>())
        {
            tile.Hide();
        }
    }

    private static Row RowOf(IEnumerable<ITileView> tiles) => new Row(Pitch.X - TileWidth)
        .Holding(tiles.Select(tile => new Image(tile.GetImage()).Sized(TileWidth, 2 * TileWidth)));
}
