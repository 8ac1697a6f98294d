/*
 * Builds the popup that lays the tiles of an opened chest in a row, over a glow, a ribbon and a
 * burst of stars. Construct must supply the designs before Show(tiles), which refills the row and
 * then calls the inherited Show() to bring the popup up. Closing is left to the owner: ChestsView
 * listens to CloseButton and hides the popup.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The tiles that a chest has given.</summary>
public sealed class ChestRewardPopup : BaseView
{
    private const float PopSeconds = 0.55f;
    private const float Tilt = 7;

    private static readonly Term Title = new("Text/Collections/new_tiles");

    private readonly Row _tiles = new(110);
    private KadrelDesignData _designs = null!;

    public ChestRewardPopup()
    {
        Order = InventoryView.PopupOrder;
        Content = new Node
        {
            new Dim(Ramp.Violet.Outline),
            new Image(new Light(Ramp.Violet.Base)).Sized(1900).At(0, 90),
            new PrizeGlow(1100) { Turns = true }.At(0, 90),
            new Image(new Light(Palette.Glow)).Sized(520).At(0, 90),
            new Ribbon(Ramp.Gold, Title, 860).At(0, 600),
            new ParticleEmitter(Effects.StarBurst).At(0, 90),
            _tiles.At(0, 40),
            CloseButton.Named("CollectTilesButton").At(0, -560),
        };
    }

    public Button CloseButton { get; } = new(Ramp.Green, CommonTerms.Collect);

    public void Construct(KadrelDesignData designs) => _designs = designs;

    public void Show(IReadOnlyList<CollectedTile> tiles)
    {
        // The same popup serves chest after chest, so the prizes of the last one must go before
        // new ones are added.
        _tiles.DestroyChildren();
        foreach (var (index, tile) in tiles.Index())
        {
            var design = _designs.KadrelDesigns[tile.SkinId];
            // The tilt fans the row evenly around its middle: three tiles get 14, 0 and -14, and a
            // single tile stays straight.
            var prize = _tiles.Add(new Column(Space.Huge)
            {
                new Image(design.Sprites[tile.TileId]).Sized(250, 500).Turned(Tilt * (tiles.Count - 1 - (2 * index))),
                new Label(design.Title, Font.Label.OnDark) { Width = 300 },
            });
            // Starts at nothing so that the prize pops up; OutBack overshoots full size a little
            // before it settles.
            prize.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }

        Show();
    }
}
