using System.Globalization;
using Kadrel.App.Rewards;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

internal readonly record struct Wallet(int Coins, int Gems, int Chests)
{
    public Wallet Plus(params IEnumerable<RewardInfo> rewards) => rewards.Aggregate(this, (sum, reward) => reward.RewardType switch
    {
        RewardType.Coins => sum with { Coins = sum.Coins + reward.RewardAmount },
        RewardType.Gems => sum with { Gems = sum.Gems + reward.RewardAmount },
        RewardType.Chests => sum with { Chests = sum.Chests + reward.RewardAmount },
        _ => sum,
    });
}

internal static class RewardChecks
{
    /// <summary>Half a minute before the end of the morning on which a test game begins.</summary>
    public static readonly DateTime BeforeNoon = new(2026, 3, 4, 11, 59, 30);

    public static readonly DateTime BeforeMidnight = BeforeNoon.AddHours(12);

    extension(TestGame game)
    {
        public Wallet Balances()
        {
            var profile = game.Resolve<IPlayerProfileDataProvider>().Profile;
            return new Wallet(profile.Coins, profile.Gems, profile.Chests);
        }

        /// <summary>The profile and the header agree on these balances, and nothing has gone wrong.</summary>
        public TestGame AssertHolds(Wallet expected)
        {
            Assert.Equal(expected, game.Balances());
            Assert.Equal(expected.Coins, game.NumberOn("CoinsCounter"));
            Assert.Equal(expected.Gems, game.NumberOn("GemsCounter"));
            Assert.Empty(game.Errors);
            return game;
        }

        /// <summary>Runs for a while, and tells whether reward icons flew meanwhile.</summary>
        public bool FliesIcons(float seconds)
        {
            var flew = false;
            for (var frame = 0; frame < seconds * TestGame.FramesPerSecond; frame++)
            {
                flew |= game.Step().All<CustomCollectingAnimation>().Any();
            }

            return flew;
        }

        private int NumberOn(string counter) => int.Parse(game.TextOf(counter), NumberStyles.Number, CultureInfo.InvariantCulture);
    }
}
