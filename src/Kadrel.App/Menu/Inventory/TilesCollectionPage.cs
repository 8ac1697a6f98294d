/*
 * Shows one collection as a panel with a preview, a note and a grid of its tiles. The constructor
 * creates the images without sprites, so the page is blank until ShowTiles reads the profile;
 * TilesCollectionView calls that on each update.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The 28 tiles of one collection. Those not collected yet are flat and pale.</summary>
public sealed class TilesCollectionPage : Panel
{
    public const float PageWidth = 900;

    private const int Columns = 7;
    private const float LockedAlpha = 0.5f;

    private static readonly Term Incomplete = new("Text/Collections/collect_to_play");
    private static readonly Term Complete = new("Text/Collections/completed");

    private readonly int _skinId;
    private readonly KadrelDesign _design;
    /// <summary>
    /// An image's index is the tile's id, both in the design's sprites and in the profile.
    /// </summary>
    private readonly Image[] _tiles;
    private readonly Label _note = new(Font.Small.Quiet) { Align = TextAlign.Left, Wraps = true, Width = 560 };

    public TilesCollectionPage(int skinId, KadrelDesign design, Ramp ribbon)
        : base(ribbon, design.Title, PageWidth)
    {
        (_skinId, _design, Spacing) = (skinId, design, Space.Small);
        _tiles = [.. design.Sprites.Select(_ => new Image().Sized(86, 172))];
        Add(new Row(Space.Large) { new Image(design.ShopPreview).Sized(168, 140), _note });
        Add(new Grid(Columns, new Vector2(96, 184), Space.Small + 2).Holding(_tiles));
    }

    public void ShowTiles(IPlayerProfileDataProvider profiles)
    {
        foreach (var (tileId, tile) in _tiles.Index())
        {
            // The cast requires that each sprite of a design is a TileSprite. The with expression
            // below makes a grey copy, so the design's own sprite keeps its look.
            var sprite = (TileSprite)_design.Sprites[tileId];
            (tile.Sprite, tile.Alpha) = profiles.IsTileUnlocked(_skinId, tileId)
                ? (sprite, 1)
                : (sprite with { Skin = TileSkin.Grey, Parts = TileParts.Face }, LockedAlpha);
        }

        // Completion is asked of the profile as ownership of the skin, not counted from the tiles
        // above.
        var isComplete = profiles.IsTilesSkinAvailable(_skinId);
        (Frame, _note.Phrase) = isComplete ? (Ramp.Gold, Complete) : (Ramp.Wood, Incomplete);
    }
}
