using Kadrel.Core.Rules;

namespace Kadrel.Core.Player;

/// <summary>How much of one tile skin the player owns.</summary>
public sealed class TilesSkin
{
    public int TilesSkinId;
    public bool AllUnlocked;
    public List<int> UnlockedTiles = [];

    public bool SkinIsUnlocked() => AllUnlocked || UnlockedTiles.Count == CommonConstants.TILES_COUNT;
}
