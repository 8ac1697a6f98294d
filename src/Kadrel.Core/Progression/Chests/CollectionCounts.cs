using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Progression.Chests;

/// <summary>How many tiles the player has of each collection. The session keeps the last count for the next scene.</summary>
public sealed class CollectionCounts(
    IGameSessionProvider sessions, IPlayerProfileDataProvider profiles, KadrelDesignData designs)
{
    /// <summary>In the order of the collections.</summary>
    public IReadOnlyList<int> Tiles => sessions.Session.UnlockedCountTiles is [_, ..] counts ? counts : Recount();

    public IReadOnlyList<int> Recount() => sessions.Session.UnlockedCountTiles = [.. designs.ShopSkinsIds.Select(Count)];

    private int Count(int skinId) =>
        Enumerable.Range(0, CommonConstants.TILES_COUNT).Count(tileId => profiles.IsTileUnlocked(skinId, tileId));
}
