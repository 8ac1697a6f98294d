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
        var (target, other) = (targetTile.Kadrel, newTile.Kadrel);
        var (head, tail, tileId, image) = (target.Head, target.Tail, target.TileId, targetTile.GetImage());
        targetTile.Replace(other.Head, other.Tail, newTile.GetImage(), asDefault: true, other.TileId);
        newTile.Replace(head, tail, image, asDefault: true, tileId);
        return newTile;
    }

    void SetOwner(Owner owner);

    Vector2 GetCenterPosition();

    Sprite? GetImage();

    /// <summary>Shows another face; see <see cref="Kadrel.Replace"/>.</summary>
    void Replace(int head, int tail, Sprite? image, bool asDefault, int tileId);
}
