/*
 * Lists the pictures of the daily gift, the fortune wheel, the gifts for ads, the level rewards
 * and the quests. The helpers do the steps that several pictures share and return the game, so
 * that a scenario only adds its own clicks and waits.
 */
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class GiftScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("gifts-daily", "DailyReward/ClaimGiftButton", game => game.Open("DailyGiftButton")),
        new("gifts-daily-bonus", "DailyReward/BonusGiftButton", game => ClaimGift(game).Wait(2)),
        new("gifts-daily-waiting", "DailyReward/CountdownWell", game => ClaimGift(game).WatchAd("BonusGiftButton").Wait(2)),
        new("gifts-wheel", "FortuneWheelView/SpinButton", game => game.Open("WheelButton")),
        new("gifts-wheel-spinning", "FortuneWheelView/Wheel", game => Spin(game).Wait(0.82f)),
        new("gifts-wheel-prize", "Wheel/WheelPrize", game => Spin(game).Wait(2.3f)),
        new("gifts-wheel-waiting", "FortuneWheelView/CountdownWell", game => Spin(game).Wait(6)),
        new("gifts-for-ads", "DailyAdsView/DailyAdsBlockView", game => game.Open("FreeGiftsButton").WatchAd("WatchAdButton").Wait(2)),
        new("gifts-levels", "RoyalPassRewardsView", game => game.Open("RewardsButton")),
        new("gifts-levels-waiting", "RoyalPassRewardsView/Level11", ShowWaitingLevels),
        new("gifts-quests", "QuestsView/QuestItemView", game => OpenQuests(game.AdvanceQuests(1, 0.6f, 1)).Click("ClaimQuestButton").Wait(2)),
    ];

    /// <summary>
    /// Leaves the game right after the claim; the callers wait for what follows, with or without
    /// watching the ad for the bonus.
    /// </summary>
    private static TestGame ClaimGift(TestGame game) => game.Open("DailyGiftButton").Click("ClaimGiftButton");

    /// <summary>
    /// Three pictures start here and differ only in the wait: 0.82 seconds catches the wheel
    /// turning, 2.3 the prize and 6 the countdown. A change to the length of the spin means new
    /// waits.
    /// </summary>
    private static TestGame Spin(TestGame game) => game.Open("WheelButton").WatchAd("SpinButton");

    private static TestGame OpenQuests(TestGame game) => game.Open("RewardsButton").Open("QuestsTab");

    private static void ShowWaitingLevels(TestGame game)
    {
        // The rewards are claimed at level 9 and the player moves on to 11 only then, so what
        // levels 10 and 11 give is still waiting. Claiming after the second step would leave
        // nothing to show.
        game.ReachLevel(9).Resolve<RoyalPassManager>().ClaimAllAvailableRewards();
        game.ReachLevel(11).Resolve<PlayerCurrencyManager>().IncreaseXP(90);
        game.Open("RewardsButton");
    }
}
