using Kadrel.App.Kit;
using Kadrel.App.Menu.RoyalPass;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Menu;

public sealed class LevelTrackScreenTests
{
    [Fact]
    public void Each_level_pays_once_whether_claimed_alone_or_with_the_rest()
    {
        using var game = TestGame.InMenu().ReachLevel(10).Open("RewardsButton");
        var (start, track) = (game.Balances(), game.Resolve<RoyalPassManager>());
        RewardInfo[] rewards = [.. track.Models.Take(1..10).Select(level => new RewardInfo(level.RewardType, level.RewardAmount))];

        game.DoubleClick("Level3/ClaimLevelButton").Step().AssertHolds(start.Plus(rewards[1]));
        game.Crash().Restart().Open("RewardsButton");
        Assert.False(game.CanClick("Level3/ClaimLevelButton"));
        Assert.Contains("A reward is waiting", game.TextOf("RoyalPassRewardsView"));

        game.DoubleClick("ClaimAllButton").Click("CloseButton").Wait(3).Open("RewardsButton").AssertHolds(start.Plus(rewards));
        Assert.False(game.CanClick("ClaimAllButton") || game.CanClick("ClaimLevelButton"));
        Assert.DoesNotContain("A reward is waiting", game.TextOf("RoyalPassRewardsView"));
    }

    [Theory]
    [InlineData(RewardType.Coins)]
    [InlineData(RewardType.Xp)]
    public void A_row_of_coins_or_xp_is_drawn(RewardType type)
    {
        using var game = TestGame.InMenu().Open("RewardsButton");
        var model = new RoyalPassRewardItemModel(2, new RoyalPassLevelData(30, new RewardData(type, 75)));

        var row = game.Find<Node>("RoyalPassRewardsView").Add(new RoyalPassRewardItemView(model, RewardIcons.Of(type, 75)));
        row.UpdateView(Icons.Star);

        Assert.Contains("+75", ScreenReader.TextOf(row));
        Assert.True(row.RectReward.IsShown);
        Assert.Empty(game.Errors);
    }
}
