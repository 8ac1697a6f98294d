/*
 * Checks the player's profile: what a new player starts with, which stored values are accepted,
 * and how balances and tile skins change. Most tests write through one provider, or straight into
 * the store, and then load another provider to see what was really saved.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Player;

public sealed class ProfileTests : PlayerFixture
{
    private const string Key = "player_profile_json_save";

    /// <summary>
    /// The literal is wrapped for reading. Removing the line endings gives the compact text that
    /// the store holds.
    /// </summary>
    private static readonly string NewPlayer = """
        {"Nickname":"Ada","AvatarId":0,"Coins":100,"Chests":0,"NoAds":false,"ActiveThemeId":0,"ActiveTilesSkinId":0,
        "AvailableThemes":[0],"AvailableTilesSkins":[{"TilesSkinId":0,"AllUnlocked":true,"UnlockedTiles":[]}],
        "NewSkins":[],"Gems":0,"CurrentLevel":1,"CurrentXp":0}
        """.ReplaceLineEndings("");

    [Fact]
    public void A_new_player_gets_a_lasting_name_and_the_free_things()
    {
        var provider = LoadProfile();
        Assert.Matches(@"^Player#\d{5}$", provider.Profile.Nickname);
        // The generated name contains random digits, so equality shows it was saved by the first
        // load and not made up again.
        Assert.Equal(provider.Profile.Nickname, LoadProfile().Profile.Nickname);

        provider.SetNickname("Ada");

        Assert.Equal(NewPlayer, Store.GetKey(Key, ""));
    }

    [Fact]
    public void Plain_keys_win_over_the_record()
    {
        Store.SetKey(Key, """{"Coins":500,"Chests":9,"NoAds":true,"Gems":7}""");
        Store.SetKey("CoinAmount", 20);

        // Coins come from the plain key. Chests and NoAds have no plain key set here, yet the
        // record's 9 and true are still ignored. Gems are read from the record.
        Assert.True(LoadProfile().Profile is { Coins: 20, Chests: 0, NoAds: false, Gems: 7 });
    }

    [Fact]
    public void Impossible_values_count_as_absent()
    {
        // A valid name is stored because a generated one could not equal the fixed text.
        Store.SetKey("NickName", "Ada");
        Store.SetKey("Avatar", 8);
        Store.SetKey("CoinAmount", -1);
        // The ids lie just outside their ranges: theme 6 of 0 to 5, skin 5 of 0 to 4, tile 28 of 0
        // to 27. The null entry must not break the load, and skin 0 must come back fully unlocked.
        Store.SetKey(Key, """
            {"ActiveThemeId":6,"ActiveTilesSkinId":-1,"AvailableThemes":[6],"NewSkins":[5],"Gems":-3,"CurrentXp":-5,
             "AvailableTilesSkins":[null,{"TilesSkinId":5},{"TilesSkinId":0,"UnlockedTiles":[28]}]}
            """);

        Assert.Equal(NewPlayer, Json.Write(LoadProfile().Profile));
    }

    [Fact]
    public void Balances_neither_go_below_zero_nor_wrap()
    {
        var provider = LoadProfile();
        List<int> announced = [];
        Events.CoinsChanged += announced.Add;

        // From 100 coins, 101 and -1 are refused, 60 leaves 40, and the large increase stops at
        // int.MaxValue.
        Assert.False(provider.DecreaseCoins(101));
        Assert.False(provider.DecreaseCoins(-1));
        Assert.True(provider.DecreaseCoins(60));
        provider.IncreaseCoins(int.MaxValue);
        provider.IncreaseGems(5);

        // The result is the balance, still 5, because six gems cannot be paid.
        Assert.Equal(5, provider.DecreaseGems(6));
        Assert.Equal(0, provider.OpenChest());
        // Refused changes raise no event.
        Assert.Equal([40, int.MaxValue], announced);
        Assert.True(LoadProfile().Profile is { Coins: int.MaxValue, Gems: 5, Chests: 0 });
    }

    [Fact]
    public void The_28th_different_tile_completes_a_skin()
    {
        var provider = LoadProfile();
        // Tile 0 is unlocked twice, so 28 calls give 27 different tiles and the skin must stay
        // incomplete.
        foreach (var tile in Enumerable.Range(0, 27).Append(0))
        {
            provider.UnlockTile(3, tile);
        }

        Assert.False(provider.IsTilesSkinAvailable(3));
        provider.UnlockTile(3, 27);
        Assert.True(LoadProfile().IsTilesSkinAvailable(3));
    }

    [Fact]
    public void A_tile_never_takes_a_whole_skin_away()
    {
        var provider = LoadProfile();
        provider.UnlockSkin(3, apply: false);

        provider.UnlockTile(3, 7);

        Assert.True(provider.IsTilesSkinAvailable(3));
        // Tile 8 was not unlocked singly, so it shows that the whole skin still counts after tile
        // 7 was added.
        Assert.True(provider.IsTileUnlocked(3, 8));
    }
}
