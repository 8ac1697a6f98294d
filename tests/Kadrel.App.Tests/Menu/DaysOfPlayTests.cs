/*
 * Plays three days of a new player from start to finish, taking every kind of reward the menu
 * offers and disturbing each with double clicks, early closes, crashes or restarts. The wallet in
 * expected is worked out from the game's static data and managers, and AssertHolds compares it
 * with the real one after each step. An error therefore shows at the step that caused it, and one
 * day's state carries over into the next. The steps depend on their order: scores and levels are
 * set up before the prizes they earn.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Levels;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class DaysOfPlayTests
{
    // Three mornings from a Saturday: the week's league ends in between.
    private static readonly DateTime Saturday = new(2026, 3, 7, 9, 0, 0);

    [Fact]
    public void Three_days_of_a_new_player_pay_each_reward_once_through_double_clicks_early_closes_and_restarts()
    {
        // Starts without consent, so the boot can be awaited only after it has been accepted.
        using var game = TestGame.Start(new GameSetup { Now = Saturday, HasConsent = false }).AcceptConsent().WaitForBoot();
        var dailyGifts = game.Resolve<DailyGiftsStaticData>().Rewards;
        var adGifts = game.Resolve<DailyAdsGiftsManager>().Rewards;
        var wheel = game.Resolve<FortuneWheelStaticData>();
        var expected = game.Balances();

        // Day 0 is Saturday, day 1 Sunday and day 2 Monday.
        for (var day = 0; day < 3; day++)
        {
            if (day == 0)
            {
                game.Open("DailyGiftButton");
            }
            else
            {
                // The restart itself must not change the balance. From the second day on the gift
                // opens unasked, so the test waits for its button instead of opening it.
                game.SetClock(Saturday.AddDays(day)).Restart().AssertHolds(expected).WaitFor("ClaimGiftButton");
                // Quests were finished and claimed the day before, so clean flags here show that a
                // new set has been dealt.
                Assert.All(game.Resolve<QuestsManager>().GetQuests(), quest => Assert.False(quest.IsCompleted || quest.IsRewardClaimed));
            }

            // The day's gift and its bonus, the popup closed while they fly.
            expected = expected.Plus(dailyGifts[2 * day], dailyGifts[(2 * day) + 1]);
            // Day n takes gifts 2n and 2n + 1, so Monday takes those at 4 and 5.
            game.DoubleClick("ClaimGiftButton").DoubleClick("BonusGiftButton").WaitFor("ContinueAfterAdButton")
                .DoubleClick("ContinueAfterAdButton").Click("CloseButton").Wait(2).AssertHolds(expected);

            // The wheel opens by itself after the first day; its spin is left midway.
            if (day == 0)
            {
                game.Open("WheelButton");
            }

            // The sequence holds the place of each spin's prize in Rewards, so the outcome is
            // known before the wheel turns.
            expected = expected.Plus(wheel.Rewards[wheel.RewardsSequence[day]]);
            // Half a second after the ad the wheel is still turning; closing the window there must
            // not cost the prize.
            game.DoubleClick("SpinButton").WaitFor("ContinueAfterAdButton").DoubleClick("ContinueAfterAdButton")
                .Wait(0.5f).Click("CloseButton").Wait(4).AssertHolds(expected);

            // Yesterday's league prizes, and on Monday the week's too.
            foreach (var league in day == 0 ? [] : day == 1 ? [TournamentType.Daily] : new[] { TournamentType.Daily, TournamentType.Weekly })
            {
                // Index 0 is the prize for first place, which the scores set further down on the
                // day before have secured.
                expected = Plus(expected, game.Resolve<TournamentsManager>().GetReward(league, 0));
                game.DoubleClick($"{league}Prize/CollectButton").Wait(1.5f).AssertHolds(expected);
            }

            // These scores earn the prizes collected on later mornings, so they must be set before
            // the clock moves on. The daily one pays the next day, the weekly one on Monday.
            game.ScoreForPlace(TournamentType.Daily, 1).ScoreForPlace(TournamentType.Weekly, 1);
            game.Click("HomeTab");

            // The ad gifts: the first one closed at once, then a restart, then the rest.
            expected = expected.Plus(adGifts);
            // The crash follows directly on the close, so the first gift must have been saved
            // without waiting for its animation.
            game.Open("FreeGiftsButton").DoubleClick("WatchAdButton").WaitFor("ContinueAfterAdButton")
                .DoubleClick("ContinueAfterAdButton").Click("CloseButton").Crash().Restart().Open("FreeGiftsButton");
            // The loop takes whatever is left in the row; a first gift forgotten by the crash
            // would be paid twice and fail the check below.
            while (game.CanClick("WatchAdButton"))
            {
                game.WatchAd("WatchAdButton").Wait(0.5f);
            }

            game.Open("CloseButton").AssertHolds(expected);

            // The quests that are done, and the levels reached, claimed all at once.
            game.AdvanceQuests(1, 1, 0).ReachLevel(3 + (2 * day));
            // Read before the claim, since claiming changes the flag that the filter looks at.
            expected = expected.Plus(game.Resolve<QuestsManager>().GetQuests()
                .Where(quest => quest.IsCompleted && !quest.IsRewardClaimed)
                .Select(quest => new RewardInfo(quest.RewardType, quest.RewardAmount)));
            game.Open("RewardsButton").Open("QuestsTab").DoubleClick("ClaimAllButton").Click("CloseButton").Wait(2).AssertHolds(expected);

            // The levels reached are 3, 5 and 7 on the three days. RewardExist is the one filter
            // here, so the sum holds only if it is false for levels already paid.
            expected = expected.Plus(game.Resolve<RoyalPassManager>().Models
                .Where(level => level.RewardExist)
                .Select(level => new RewardInfo(level.RewardType, level.RewardAmount)));
            game.Open("RewardsButton").DoubleClick("ClaimAllButton").Click("CloseButton").Wait(2).AssertHolds(expected);

            // Every chest earned so far, each opened with a double click.
            game.Click("InventoryTab");
            // The count comes from the expected wallet, so the loop opens exactly the chests that
            // the rewards above should have brought.
            while (expected.Chests > 0)
            {
                expected = expected with { Chests = expected.Chests - 1 };
                // A chest unlocks two tiles that the player did not have yet.
                var tiles = CollectedTiles(game) + 2;
                // The chest is spent on opening, so the wallet is checked before the tiles are
                // collected.
                game.DoubleClick("OpenChestButton").WaitFor("CollectTilesButton").AssertHolds(expected).DoubleClick("CollectTilesButton");
                // Two more and no others: the second click on either button must not unlock
                // further tiles.
                Assert.Equal(tiles, CollectedTiles(game));
            }

            game.Close();
        }

        // By the third day the coins buy a table, once however it is clicked.
        var price = game.Restart().Resolve<BackgroundsStaticData>().BackgroundsShop.Single(offer => offer.ID == 1).PriceAmount;
        game.Click("InventoryTab").Click("ThemesTab").Click("Theme1").Wait(1).DoubleClick("BuyThemeButton").Wait(1);
        expected = expected with { Coins = expected.Coins - price };
        // Checked on both sides of the restart, so the purchase must have been saved as well as
        // shown.
        game.AssertHolds(expected).Restart().AssertHolds(expected);
        Assert.Equal(1, game.Resolve<IPlayerProfileDataProvider>().Profile.ActiveThemeId);
    }

    /// <summary>
    /// Asks for each of 28 tiles in each of three skins, 84 in all, and counts those unlocked.
    /// </summary>
    private static int CollectedTiles(TestGame game) => Enumerable.Range(1, 3)
        .Sum(skinId => Enumerable.Range(0, 28).Count(tileId => game.Resolve<IPlayerProfileDataProvider>().IsTileUnlocked(skinId, tileId)));

    /// <summary>
    /// A league prize holds three amounts at once, unlike a RewardInfo with its single type and
    /// amount, so it is added field by field.
    /// </summary>
    private static Wallet Plus(Wallet sum, LeaderboardReward prize) =>
        new(sum.Coins + prize.Coins, sum.Gems + prize.Gems, sum.Chests + prize.Chests);
}
