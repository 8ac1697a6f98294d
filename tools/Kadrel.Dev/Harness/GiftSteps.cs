using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;

namespace Kadrel.Dev.Harness;

/// <summary>The steps that the gifts' tests and pictures share.</summary>
public static class GiftSteps
{
    private const float SpringSeconds = 0.5f;

    extension(TestGame game)
    {
        /// <summary>Clicks a button and waits for what it opens to come to rest.</summary>
        public TestGame Open(string button) => game.WaitFor(button).Click(button).Wait(SpringSeconds);

        /// <summary>Clicks a button that asks for a rewarded ad, and sits through the ad.</summary>
        public TestGame WatchAd(string button) =>
            game.WaitFor(button).Click(button).WaitFor("ContinueAfterAdButton").Click("ContinueAfterAdButton");

        public TestGame ReachLevel(int level)
        {
            var (currency, profile) = (game.Resolve<PlayerCurrencyManager>(), game.Resolve<IPlayerProfileDataProvider>());
            while (profile.Level < level)
            {
                currency.IncreaseXP(currency.GetXpForCurrentLevel());
            }

            return game;
        }

        /// <summary>Sets how far each of the day's quests has come, from 0 to 1.</summary>
        public TestGame AdvanceQuests(params float[] shares)
        {
            foreach (var (quest, share) in game.Resolve<QuestsManager>().GetQuests().Zip(shares))
            {
                (quest.CurrentCount, quest.IsCompleted) = ((int)(quest.TargetCount * share), share >= 1);
            }

            return game;
        }
    }
}
