namespace Kadrel.Core.Player;

/// <summary>How much of one tile skin the player owns.</summary>
public sealed class TilesSkin
{
    public const int TileCount = 28;

    public int TilesSkinId;
    public bool AllUnlocked;
    public List<int> UnlockedTiles = [];

    public bool SkinIsUnlocked() => AllUnlocked || UnlockedTiles.Count == TileCount;
}
