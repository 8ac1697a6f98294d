namespace Kadrel.Core.Player;

/// <summary>The player's name, currencies, level, themes and skins. Every change is stored at once.</summary>
public interface IPlayerProfileDataProvider
{
    int Level { get; }

    int XP { get; }

    PlayerProfileEvents Events { get; }

    Profile Profile { get; }

    /// <summary>A blank name becomes the default one.</summary>
    void SetNickname(string? nickname);

    void SetAvatarId(int avatarId);

    /// <summary>Raises nothing: the caller announces the change.</summary>
    void ApplyLevelAndXp(int playerLevel, int sumXp);

    void InvokePlayerWinMatch(int playerVictoryCount);

    void IncreaseCoins(int amount);

    /// <summary>False, with nothing taken, when the player has too few.</summary>
    bool DecreaseCoins(int amount);

    /// <summary>Returns the balance.</summary>
    int IncreaseGems(int amount);

    /// <summary>Returns the balance; nothing is taken when the player has too few.</summary>
    int DecreaseGems(int amount);

    /// <summary>Returns the chests held.</summary>
    int IncreaseChests(int amount);

    /// <summary>Returns the chests left.</summary>
    int OpenChest();

    bool BackgroundIsAvailable(int themeId);

    void UnlockBackground(int id, bool apply);

    void ActivateBackground(int activeTheme);

    bool IsTilesSkinAvailable(int tilesSkinId);

    bool IsTileUnlocked(int tilesSkinId, int tileId);

    void UnlockSkin(int id, bool apply);

    void UnlockTile(int tilesSkinId, int tileId);

    void SetActiveTilesSkin(int activeTilesSkinId);

    bool IsNewSkin(int newUnlockedDesign);

    void AddSkinToNew(int newUnlockedDesign);
}
