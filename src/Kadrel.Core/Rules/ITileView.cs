using System.Numerics;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Rules;

/// <summary>A tile on the table, as far as the rules see it. Tiles are told apart by reference.</summary>
public interface ITileView
{
    Kadrel Kadrel { get; }

    /// <summary>The rotation in degrees; 0 is upright.</summary>
    int Angle { get; }

    bool IsSpinner { get; }

    /// <summary>Whether the tile may join the board tile at one of its open ends or sides.</summary>
    static bool IsCompatible(ITileView onBoardTile, ITileView tileForMove) =>
        !onBoardTile.Compare(tileForMove) && tileForMove.IsCompatibleWithSides(onBoardTile).Fits;

    /// <summary>
    /// Exchanges the numbers, faces and ids of two tiles for good. Each keeps its place and its owner.
    /// </summary>
    /// <returns><paramref name="newTile"/>, which now shows what <paramref name="targetTile"/> showed.</returns>
    static ITileView Replace(ITileView targetTile, ITileView newTile)
    {
        var (target, other) = (new TileData(targetTile), new TileData(newTile));
        targetTile.Replace(other.Head, other.Tail, other.BotTileSprite, asDefault: true, other.TileId);
        newTile.Replace(target.Head, target.Tail, target.BotTileSprite, asDefault: true, target.TileId);
        return newTile;
    }

    void SetOwner(Owner owner);

    Vector2 GetCenterPosition();

    Sprite? GetImage();

    /// <summary>Shows another face; see <see cref="Kadrel.Replace"/>.</summary>
    void Replace(int head, int tail, Sprite? image, bool asDefault, int tileId);
}
