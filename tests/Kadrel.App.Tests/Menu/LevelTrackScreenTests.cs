/*
 * Checks the level track's rewards: what a row shows, what a claim pays, and that no claim pays
 * twice. One test walks the shipped table, claiming one level alone and the others together across
 * a crash. The other replaces the table with a single row to cover reward types one at a time.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.RoyalPass;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;

namespace Kadrel.App.Tests.Menu;

public sealed class LevelTrackScreenTests
{
    [Fact]
    public void Each_level_pays_once_whether_claimed_alone_or_with_the_rest()
    {
        using var game = TestGame.InMenu().ReachLevel(10).Open("RewardsButton");
        var (start, track) = (game.Balances(), game.Resolve<RoyalPassManager>());
        // The range skips the first model and takes the next nine, levels 2 to 10, so rewards[1]
        // belongs to level 3.
        RewardInfo[] rewards = [.. track.Models.Take(1..10).Select(level => new RewardInfo(level.RewardType, level.RewardAmount))];

        game.DoubleClick("Level3/ClaimLevelButton").Step().AssertHolds(start.Plus(rewards[1]));
        game.Crash().Restart().Open("RewardsButton");
        Assert.False(game.CanClick("Level3/ClaimLevelButton"));
        Assert.Contains("A reward is waiting", game.TextOf("RoyalPassRewardsView"));

        // The window is closed right after the claim, and the total must still be all nine
        // rewards, with level 3 counted once.
        game.DoubleClick("ClaimAllButton").Click("CloseButton").Wait(3).Open("RewardsButton").AssertHolds(start.Plus(rewards));
        Assert.False(game.CanClick("ClaimAllButton") || game.CanClick("ClaimLevelButton"));
        Assert.DoesNotContain("A reward is waiting", game.TextOf("RoyalPassRewardsView"));
    }

    [Theory]
    [InlineData(RewardType.Coins)]
    [InlineData(RewardType.Xp)]
    public void A_row_of_coins_or_xp_is_drawn_and_can_be_claimed(RewardType type)
    {
        RoyalPassLevelData[] rows = [new(100, new RewardData(type, 75))];
        // The table has to be replaced before the game starts and loads it. Being declared first,
        // it is also disposed last, after the game.
        using var table = Resources.Substitute("StaticData/royal_pass", new RoyalPassStaticData(rows, BackgroundId: 5, SkinId: 4));
        using var game = TestGame.InMenu().ReachLevel(2).Open("RewardsButton");
        var start = game.Balances();

        Assert.Contains("+75", game.TextOf("Level2"));
        Assert.Equal(RewardIcons.Of(type), game.Find<RoyalPassRewardItemView>("Level2").RectReward.Sprite);

        // Wallet has no XP, so for that row the balances must stay as they were, and the 75 shows
        // only in the progress text below.
        game.Click("ClaimLevelButton").AssertHolds(start.Plus(new RewardInfo(type, 75)));
        Assert.Contains(type == RewardType.Xp ? "75/100" : "0/100", game.TextOf("RoyalPassRewardsView"));
    }
}
