namespace Kadrel.Core.Rules.Dealing;

/// <summary>A fair deal from the pile into every hand.</summary>
public interface ITilesDistributor
{
    /// <param name="playersTiles">The live list of each hand, by player number.</param>
    /// <returns>The side that got the last tile which the checker found; the player when it found none.</returns>
    Owner DistributeTileToPlayers(
        Dictionary<int, List<ITileView>> playersTiles, TileCheckerDelegate tileChecker, int targetSum);
}
