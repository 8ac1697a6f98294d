using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Saving;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Player;

public sealed partial class PlayerProfileDataProvider : IPlayerProfileDataProvider
{
    public const string NICK_NAME = "NickName";
    public const string AVATAR = "Avatar";
    public const string COIN_AMOUNT = "CoinAmount";
    public const string CHESTS_AMOUNT = "ChestsAmount";
    public const string ARE_ADS_ENABLED = "AreAdsEnabled";
    public const string ACTIVE_DESIGN = "ActiveDesign";
    public const string JSON = "player_profile_json_save";
    public const int FREE_DEFAULT_THEME_ID = 0;
    public const int FREE_DEFAULT_TILES_SKIN_ID = 0;
    public const int DEFAULT_COINS = 100;

    private readonly IKeyValueStorageProvider _saveService;
    private readonly PlayerNicknameGenerator _nicknameGenerator;

    public PlayerProfileDataProvider(
        IKeyValueStorageProvider saveService,
        IGameSessionProvider gameSessionProvider,
        PlayerNicknameGenerator nicknameGenerator,
        PlayerProfileEvents playerProfileEvents,
        AppearanceCounts appearance)
    {
        _saveService = saveService;
        _nicknameGenerator = nicknameGenerator;
        Events = playerProfileEvents;
        Profile = saveService.ReadRecord<Profile>(JSON, ReportDamage) ?? new Profile();
        gameSessionProvider.PlayerSave.Profile = Profile;

        ReadPlainKeys();
        DropImpossibleValues(appearance);
        GrantFreeAppearance();
        Events.OnProfileChanged(Profile);
    }

    public Profile Profile { get; }

    public PlayerProfileEvents Events { get; }

    public int Level => Profile.CurrentLevel;

    public int XP => Profile.CurrentXp;

    public void SetNickname(string? nickname)
    {
        Profile.Nickname = nickname.IsValidString() ? nickname : _nicknameGenerator.GetDefaultName();
        _saveService.SetKey(NICK_NAME, Profile.Nickname);
        WriteJson();
        Events.OnProfileChanged(Profile);
    }

    public void SetAvatarId(int avatarId)
    {
        Profile.AvatarId = avatarId;
        WriteWithKey(AVATAR, avatarId);
        Events.OnProfileChanged(Profile);
    }

    public void ApplyLevelAndXp(int playerLevel, int sumXp)
    {
        Profile.CurrentLevel = playerLevel;
        Profile.CurrentXp = sumXp;
        WriteJson();
    }

    public void ForceSetLevelAndXp(int level, int xp)
    {
        var rose = level > Level;
        ApplyLevelAndXp(level, xp);
        Events.OnProfileChanged(Profile);
        if (rose)
        {
            Events.OnLevelUp();
        }
    }

    public void InvokePlayerWinMatch(int playerVictoryCount) => Events.OnPlayerWinMatch(playerVictoryCount);

    public void IncreaseCoins(int amount)
    {
        if (amount > 0)
        {
            AddCoins(amount);
        }
    }

    public bool DecreaseCoins(int amount)
    {
        if (amount <= 0)
        {
            ProjectLogger.LogError($"Invalid coins count for decrease {amount}");
            return false;
        }

        if (amount > Profile.Coins)
        {
            return false;
        }

        AddCoins(-amount);
        return true;
    }

    public int IncreaseGems(int amount)
    {
        Profile.Gems = Amounts.Sum(Profile.Gems, amount);
        WriteJson();
        Events.OnGemsChanged(Profile.Gems);
        return Profile.Gems;
    }

    public int DecreaseGems(int amount) => amount > 0 && amount <= Profile.Gems ? IncreaseGems(-amount) : Profile.Gems;

    public bool IsChestsAvailable() => Profile.Chests > 0;

    public int IncreaseChests(int amount)
    {
        if (amount <= 0)
        {
            ProjectLogger.LogError($"Invalid input chests value {amount}");
            return Profile.Chests;
        }

        AddChests(amount);
        Events.OnAddChest();
        return Profile.Chests;
    }

    public int OpenChest()
    {
        if (IsChestsAvailable())
        {
            AddChests(-1);
        }

        Events.OnOpenChest();
        return Profile.Chests;
    }

    public bool BackgroundIsAvailable(int themeId) => Profile.AvailableThemes.Contains(themeId);

    public void UnlockBackground(int id, bool apply)
    {
        AddOnce(Profile.AvailableThemes, id);
        WriteJson();
        if (apply)
        {
            ActivateBackground(id);
        }
    }

    public void ActivateBackground(int activeTheme)
    {
        Profile.ActiveThemeId = activeTheme;
        Events.OnThemeChanged(activeTheme);
        WriteJson();
    }

    public bool IsTilesSkinAvailable(int tilesSkinId) => FindSkin(tilesSkinId)?.SkinIsUnlocked() ?? false;

    public bool IsTileUnlocked(int tilesSkinId, int tileId) =>
        FindSkin(tilesSkinId) is { } skin && (skin.AllUnlocked || skin.UnlockedTiles.Contains(tileId));

    public void UnlockSkin(int id, bool apply)
    {
        var skin = FindOrAddSkin(id);
        skin.UnlockedTiles = [];
        skin.AllUnlocked = true;
        WriteJson();
        if (apply)
        {
            SetActiveTilesSkin(id);
        }
    }

    public void UnlockTile(int tilesSkinId, int tileId)
    {
        var skin = FindOrAddSkin(tilesSkinId);
        AddOnce(skin.UnlockedTiles, tileId);
        skin.AllUnlocked = skin.SkinIsUnlocked();
        WriteJson();
    }

    public void SetActiveTilesSkin(int activeTilesSkinId)
    {
        Profile.ActiveTilesSkinId = activeTilesSkinId;
        Profile.NewSkins.Remove(activeTilesSkinId);
        WriteWithKey(ACTIVE_DESIGN, activeTilesSkinId);
    }

    public bool IsNewSkin(int newUnlockedDesign) => Profile.NewSkins.Contains(newUnlockedDesign);

    public void AddSkinToNew(int newUnlockedDesign)
    {
        Profile.NewSkins.Add(newUnlockedDesign);
        Events.OnNewCollectionUnlocked(newUnlockedDesign);
        WriteJson();
    }

    private static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
        {
            ids.Add(id);
        }
    }

    private void AddCoins(int amount)
    {
        Profile.Coins = Amounts.Sum(Profile.Coins, amount);
        WriteWithKey(COIN_AMOUNT, Profile.Coins);
        Events.OnCoinsChanged(Profile.Coins);
    }

    private void AddChests(int amount)
    {
        Profile.Chests = Amounts.Sum(Profile.Chests, amount);
        WriteWithKey(CHESTS_AMOUNT, Profile.Chests);
    }

    private TilesSkin? FindSkin(int id) => Profile.AvailableTilesSkins.Find(skin => skin.TilesSkinId == id);

    private TilesSkin FindOrAddSkin(int id)
    {
        if (FindSkin(id) is not { } skin)
        {
            skin = new TilesSkin { TilesSkinId = id };
            Profile.AvailableTilesSkins.Add(skin);
        }

        return skin;
    }

    private void WriteWithKey(string key, int value)
    {
        _saveService.SetKey(key, value);
        WriteJson();
    }

    private void WriteJson() => _saveService.SetEntityKey(JSON, Profile);
}
