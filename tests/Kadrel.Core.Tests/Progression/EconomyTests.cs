/*
 * Checks what the currency manager and the level track do to the player's profile: XP and levels,
 * payments, level rewards and sums near the integer limit. The constructor plants a short reward
 * table before each test, and the tests then act through Currency and Track and compare the
 * profile, the analytics reports and the logged errors. A new player starts at level 1 with 100
 * coins, which the expected balances include.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;

namespace Kadrel.Core.Tests.Progression;

public sealed class EconomyTests : ProgressionTest
{
    /// <summary>
    /// Row n holds the XP needed to leave level n and the reward for reaching level n + 1, so the
    /// 10 gems belong to level 2 and the skin to level 3. The skin and background ids stay those of
    /// the shipped table, so that they match what the track reports as its own.
    /// </summary>
    public EconomyTests() => GivenContent<RoyalPassStaticData>(RoyalPassStaticData.DEFAULT_FILE_NAME, table => table with
    {
        RewardsForLevels =
        [
            new(100, new RewardData(RewardType.Gems, 10)),
            new(200, new RewardData(RewardType.Skin, 1, table.SkinId)),
            new(200, new RewardData(RewardType.Gems, 15)),
            new(300, new RewardData(RewardType.Background, 1, table.BackgroundId)),
        ],
    });

    private PlayerCurrencyManager Currency => Get<PlayerCurrencyManager>();

    private RoyalPassManager Track => Get<RoyalPassManager>();

    /// <summary>
    /// 99 + 251 is 350, which pays 100 and 200 and leaves 50 at level 3. Another 1100 makes 1150:
    /// 200 and 300 lead to level 5, and past the table the last row's 300 is charged twice more,
    /// which leaves 50 at level 7.
    /// </summary>
    [Fact]
    public void Xp_climbs_several_levels_with_one_announcement_and_goes_on_past_the_table()
    {
        var levelUps = 0;
        Get<PlayerProfileEvents>().LevelUp += () => levelUps++;

        Assert.Equal((false, 1), Currency.IncreaseXP(99));
        Assert.Equal((true, 3), Currency.IncreaseXP(251));
        Assert.Equal((50, 1), (Profile.CurrentXp, levelUps));
        Assert.Equal((true, 7), Currency.IncreaseXP(200 + 300 + 300 + 300));
        Assert.Equal(50, Profile.CurrentXp);
    }

    /// <summary>
    /// Each refused amount is one more than the balance or a negative one: 71 against 70 coins, and
    /// -5. The last number in a report is the balance after the movement. Of the refusals, only the
    /// second chest logs an error, and buying a background does not make it the active one.
    /// </summary>
    [Fact]
    public void Only_real_movements_change_a_balance_and_are_reported()
    {
        Currency.IncreaseCoins(-5, ItemsSource.Quest);
        Currency.IncreaseReward(new RewardInfo(RewardType.Gems, 12), ItemsSource.Fortune);
        Assert.True(Currency.PayBet(30));
        Assert.False(Currency.PayBet(71));
        Currency.BuyBackground(2, RewardType.Coins, 71);
        Currency.BuyBackground(1, RewardType.Coins, 70);
        Assert.True(Currency.BuyChest(RewardType.Gems, 10));
        Assert.False(Currency.BuyChest(RewardType.Gems, 10));

        Assert.Equal((0, 2, 1, 0), (Profile.Coins, Profile.Gems, Profile.Chests, Profile.ActiveThemeId));
        Assert.Equal([0, 1], Profile.AvailableThemes);
        Assert.Equal(
            [
                "SendCurrency_Get(Gems, Fortune, 12, 12)",
                "SendCurrency_Spent(Coins, match, 30, 70)",
                "SendCurrency_Spent(Coins, background_1, 70, 0)",
                "SendCurrency_Spent(Gems, Chests, 10, 2)",
            ],
            Reports("SendCurrency"));
        AssertOnlyError("BuyChest:gems:2-chests:1:chests not increased");
    }

    [Fact]
    public void A_level_reward_is_granted_once_and_the_others_wait_over_a_restart()
    {
        // 300 XP pays 100 and 200 exactly, so levels 2 and 3 are reached and level 4 is not.
        Currency.IncreaseXP(300);
        Track.ClaimReward(Track.Models[1]);
        Game.Restart();
        Track.ClaimReward(Track.Models[1]);

        Assert.Equal(10, Profile.Gems);
        AssertOnlyError("ERROR:Level 2 already in claimed rewards");
        // The claimed level 2 reads Inactive, the reached but unclaimed level 3 Selected, and
        // level 4, not yet reached, Active.
        Assert.Equal(
            [UIElementState.Inactive, UIElementState.Inactive, UIElementState.Selected, UIElementState.Active],
            Track.Models.Take(4).Select(model => model.State));
        Assert.Equal(3, Track.Models.Single(model => model.UseAvatar).Level);
        Assert.Equal(
            ["SendRoyalPassPrize(2, activated)", "SendRoyalPassPrize(3, activated)", "SendRoyalPassPrize(2, claimed)"],
            Reports("SendRoyalPass"));
    }

    [Fact]
    public void Claiming_all_after_a_leap_past_the_table_sums_the_rewards_and_applies_the_skin_and_theme()
    {
        List<bool> announced = [];
        Get<RoyalPassEvents>().RewardsChanged += announced.Add;
        Currency.IncreaseXP(5000);

        // The two gem rewards, 10 and 15, are paid as one sum, so analytics gets a single report
        // of 25.
        Assert.Equal(25, Track.ClaimAllAvailableRewards().Gems);
        // One announcement for the whole leap, with true while rewards wait, and one with false
        // after the claim.
        Assert.Equal([true, false], announced);
        Assert.Equal((Track.GetSkinId(), Track.GetBackgroundId()), (Profile.ActiveTilesSkinId, Profile.ActiveThemeId));
        Assert.Equal(0, Track.ClaimAllAvailableRewards().Gems);
        Assert.Equal(["SendCurrency_Get(Gems, BattlePass, 25, 25)"], Reports("SendCurrency"));
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("gems")]
    [InlineData("chests")]
    [InlineData("xp")]
    [InlineData("level")]
    [InlineData("bank")]
    [InlineData("league prize")]
    public void A_sum_past_the_largest_integer_stays_at_it(string amount)
    {
        // So close to the limit that adding 10 would overflow by 3.
        const int Near = int.MaxValue - 7;
        // Gems and XP start near the limit through the save, while coins and chests get there by
        // being granted twice.
        GivenSave(PlayerProfileDataProvider.JSON, amount switch
        {
            "gems" => $$"""{"Gems":{{Near}}}""",
            "xp" => $$"""{"CurrentLevel":{{int.MaxValue}},"CurrentXp":{{Near}}}""",
            "level" => $$"""{"CurrentLevel":{{int.MaxValue}},"CurrentXp":0}""",
            _ => "{}",
        });

        // Each arm yields the value that must stand at int.MaxValue. The two XP arms yield 0 if
        // the level moved or a level-up was reported. At the highest level, 1000 XP would pay for
        // three more levels but has to stay unspent.
        var sum = amount switch
        {
            "coins" => Twice(() => Currency.IncreaseCoins(Near, ItemsSource.Quest)),
            "gems" => Currency.IncreaseGems(10, ItemsSource.Quest),
            "chests" => Twice(() => Currency.IncreaseChests(Near, ItemsSource.Quest)),
            // The level must hold as well: a wrapped one would come out negative.
            "xp" => Currency.IncreaseXP(10) is (false, int.MaxValue) ? Profile.CurrentXp : 0,
            "level" => Currency.IncreaseXP(1000) is (false, int.MaxValue) && Profile.CurrentXp == 1000
                ? Profile.CurrentLevel
                : 0,
            "bank" => new MatchInfo { Bet = int.MaxValue, BonusBank = 50 }.GetBank(),
            _ => (new LeaderboardReward { Gems = Near } + new LeaderboardReward { Gems = Near }).Gems,
        };

        Assert.Equal(int.MaxValue, sum);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Drops the first result and returns the second, when the balance has certainly been pushed
    /// past the limit.
    /// </summary>
    private static int Twice(Func<int> grant)
    {
        grant();
        return grant();
    }
}
