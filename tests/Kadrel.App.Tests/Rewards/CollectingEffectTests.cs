/*
 * Checks the icons that fly from a button to a counter when a reward is collected, first by how
 * many appear and vanish, then by where one lands.
 */
using Kadrel.App.Kit;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Rewards;

public sealed class CollectingEffectTests
{
    /// <summary>
    /// The last number is the icons for one task: 400 coins are capped at 15, while trophies or an
    /// empty amount fly none.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Coins, 400, 15)]
    [InlineData(RewardType.Chests, 1, 1)]
    [InlineData(RewardType.Trophies, 12, 0)]
    [InlineData(RewardType.Gems, 0, 0)]
    public void A_reward_flies_as_a_handful_of_icons_and_leaves_nothing_behind(RewardType type, int amount, int icons)
    {
        using var game = TestGame.InMenu();
        var task = new CollectingEffectTask(game.Find<Node>("PlayButton"), new RewardInfo(type, amount));

        game.Resolve<PopupRewards>().CollectItem([task, task], delay: 0.3f);

        // Two equal tasks double the count, so coins give 30 at 0.8 seconds; by 2 seconds every
        // effect must be gone.
        Assert.Equal(2 * icons, game.Wait(0.8f).All<CustomCollectingAnimation>().Count());
        Assert.Empty(game.Wait(1.2f).All<CollectingEffect>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_icon_lands_on_a_counter_that_moves_meanwhile()
    {
        using var game = TestGame.InMenu();
        var counter = game.Find<Counter>("GemsCounter");
        game.Resolve<CustomCollectingEffectController>().CollectItem(game.Find<Node>("PlayButton"), 1, AnimationItemType.Gems);
        var icon = game.Wait(0.7f).All<CustomCollectingAnimation>().Single();

        counter.At(-600, -300);
        var last = icon.Position;
        // The position is saved before each step, so the last one kept is from just before the
        // icon was destroyed.
        while (!icon.IsDestroyed)
        {
            last = icon.Position;
            game.Step();
        }

        Assert.True(counter.Icon.Contains(last));
    }
}
