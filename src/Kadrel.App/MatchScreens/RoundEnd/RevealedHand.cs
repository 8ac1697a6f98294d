using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>The tiles left in one hand, face up, sliding in from where they were held.</summary>
/// <param name="toY">Where the first row comes to rest.</param>
/// <param name="lift">How much higher a hand of two rows rests, in table units, so that its lower row stays clear.</param>
public sealed class RevealedHand(float fromY, float toY, float lift) : Node
{
    private const int TilesInFirstRow = 10;
    private const float SlideSeconds = 1;

    // The tiles are laid out in table units, enlarged a little from their size on the table.
    private const float TileScale = 1.1f;
    private const float PitchAtScaleOne = 0.7f;
    private const float RowDrop = 1.5f;
    private const float PixelsPerUnit = Camera.ScreenHeight / 2 / Camera.DefaultSize;

    private static readonly Vector2 TileSize = KadrelView.TileSize * TileScale * PixelsPerUnit;
    private static readonly float Pitch = TileScale * PitchAtScaleOne * PixelsPerUnit;

    public void Reveal(IReadOnlyList<ITileView> tiles)
    {
        DestroyChildren();
        for (var index = 0; index < tiles.Count; index++)
        {
            var (row, column) = Math.DivRem(index, TilesInFirstRow);
            Add(new Image(tiles[index].GetImage()).Sized(TileSize.X, TileSize.Y).At(column * Pitch, -row * RowDrop * PixelsPerUnit));
        }

        // A second row starts under the first one's left end, rather than in the middle.
        var x = (Math.Min(tiles.Count, TilesInFirstRow) - 1) * Pitch * -0.5f;
        var restY = tiles.Count > TilesInFirstRow ? toY + (lift * PixelsPerUnit) : toY;
        this.KillTweens();
        this.At(x, fromY).TweenAnchoredY(restY, SlideSeconds).Eased(Ease.OutCubic);
        foreach (var tile in tiles.OfType<KadrelView>())
        {
            tile.Hide();
        }
    }
}
