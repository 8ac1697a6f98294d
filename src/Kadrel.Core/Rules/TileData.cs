using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Rules;

/// <summary>What a tile shows at one moment, unaffected by later exchanges of faces.</summary>
public sealed record TileData(int Head, int Tail, int TileId, Sprite? BotTileSprite)
{
    public TileData(ITileView tile)
        : this(tile.Kadrel.Head, tile.Kadrel.Tail, tile.Kadrel.TileId, tile.GetImage())
    {
    }
}
