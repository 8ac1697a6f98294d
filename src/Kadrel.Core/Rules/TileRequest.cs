namespace Kadrel.Core.Rules;

/// <summary>Names the tile that one draw from the pile yields.</summary>
public interface ITileRequest
{
    /// <returns>A tile of the pile; null only when the pile is empty.</returns>
    ITileView? Execute();
}

/// <summary>Yields the prepared tile while that is still in the pile, and otherwise a random one.</summary>
public sealed class TileRequest(IBoneyard boneyard, ITileView? tileForResponse) : ITileRequest
{
    public ITileView? Execute() => tileForResponse is not null && boneyard.GetTiles().Contains(tileForResponse)
        ? tileForResponse
        : boneyard.GetRandomTile();
}
