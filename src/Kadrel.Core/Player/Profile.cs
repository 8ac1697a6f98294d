using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class Profile : StoredRecord
{
    public string Nickname = "";
    public int AvatarId;
    public int Coins;
    public int Chests;
    public bool NoAds;
    public int ActiveThemeId;
    public int ActiveTilesSkinId;
    public List<int> AvailableThemes = [];

    /// <summary>The skins with at least one tile unlocked.</summary>
    public List<TilesSkin> AvailableTilesSkins = [];

    /// <summary>The skins unlocked but not yet tried.</summary>
    public List<int> NewSkins = [];

    public int Gems;
    public int CurrentLevel;

    /// <summary>Gathered within the current level.</summary>
    public int CurrentXp;
}
