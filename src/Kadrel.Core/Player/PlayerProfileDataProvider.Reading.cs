using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Player;

public sealed partial class PlayerProfileDataProvider
{
    private static void ReportDamage(Exception exception) =>
        ProjectLogger.LogError("EXC:[ZVK]:PlayerProfile: save parse exc", exception);

    private static bool Exists(int id, int count) => id >= 0 && id < count;

    /// <summary>These five values are stored twice, and the plain key always wins over the record.</summary>
    private void ReadPlainKeys()
    {
        Profile.Nickname = _saveService.GetKey(NICK_NAME, "");
        if (!Profile.Nickname.IsValidString())
        {
            Profile.Nickname = _nicknameGenerator.GenerateNickname();
            _saveService.SetKey(NICK_NAME, Profile.Nickname);
        }

        Profile.AvatarId = _saveService.GetKey(AVATAR, 0);
        Profile.Coins = _saveService.GetKey(COIN_AMOUNT, DEFAULT_COINS);
        Profile.Chests = _saveService.GetKey(CHESTS_AMOUNT, 0);
        Profile.NoAds = _saveService.GetKey(ARE_ADS_ENABLED, 1) == 0;
    }

    /// <summary>A value out of range counts as absent: the screens index their pictures by these ids.</summary>
    private void DropImpossibleValues(AppearanceCounts appearance)
    {
        Profile.Coins = Amounts.Stored(Profile.Coins, DEFAULT_COINS);
        Profile.Chests = Amounts.Stored(Profile.Chests);
        Profile.Gems = Amounts.Stored(Profile.Gems);
        Profile.CurrentLevel = Math.Max(Profile.CurrentLevel, 1);
        Profile.CurrentXp = Amounts.Stored(Profile.CurrentXp);

        if (!Exists(Profile.AvatarId, appearance.Avatars))
        {
            Profile.AvatarId = 0;
        }

        if (!Exists(Profile.ActiveThemeId, appearance.Themes))
        {
            Profile.ActiveThemeId = FREE_DEFAULT_THEME_ID;
        }

        if (!Exists(Profile.ActiveTilesSkinId, appearance.Skins))
        {
            Profile.ActiveTilesSkinId = FREE_DEFAULT_TILES_SKIN_ID;
        }

        Profile.AvailableThemes.RemoveAll(id => !Exists(id, appearance.Themes));
        Profile.NewSkins.RemoveAll(id => !Exists(id, appearance.Skins));
        Profile.AvailableTilesSkins.RemoveAll(skin => !Exists(skin.TilesSkinId, appearance.Skins));
        foreach (var skin in Profile.AvailableTilesSkins)
        {
            skin.UnlockedTiles =
                [.. skin.UnlockedTiles.Distinct().Where(id => Exists(id, CommonConstants.TILES_COUNT))];
        }
    }

    private void GrantFreeAppearance()
    {
        AddOnce(Profile.AvailableThemes, FREE_DEFAULT_THEME_ID);
        FindOrAddSkin(FREE_DEFAULT_TILES_SKIN_ID).AllUnlocked = true;
    }
}
