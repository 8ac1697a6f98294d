/*
 * Checks the gifts that come back with time: the daily gift, free or for an ad, the fortune wheel
 * and the daily row of ad gifts. The tests move the game's clock, claim through the managers and
 * compare the position reached with the coins paid. The sums start from the 100 coins of a new
 * player and count each reward's amount as coins.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;

namespace Kadrel.Core.Tests.Progression;

public sealed class GiftsTests : ProgressionTest
{
    private DailyRewardingManager Gifts => Get<DailyRewardingManager>();

    [Fact]
    public void An_ad_claim_that_ends_after_noon_leaves_the_afternoons_free_gift()
    {
        // 11.9 hours is 11:54, still in the morning half of the day, so the free gift taken here
        // is due again at 12:00.
        Game.SetClock(Today.AddHours(11.9));
        var free = Gifts.UseDailyReward(useAds: false);
        Assert.Equal((false, true), (Gifts.IsAvailableFree, Gifts.IsAvailableForAds));
        Game.SetClock(Today.AddHours(12));
        var forAd = Gifts.UseDailyReward(useAds: true);

        Assert.Equal((true, false), (Gifts.IsAvailableFree, Gifts.IsAvailableForAds));
        // The free claim took gift 0, so the ad claim takes gift 1 and leaves 2 as the next; both
        // share one cycle.
        Assert.Equal((2, false, Gifts.GetReward(1)), forAd);
        Assert.Equal(100 + free.Reward.RewardAmount + forAd.Reward.RewardAmount, Profile.Coins);
    }

    /// <summary>
    /// Valid days run from 0 to 6. A saved 6 pays gift 6 and wraps to 0, while 7 and -1 both read
    /// as 0, pay gift 0 and move on to 1 without a wrap.
    /// </summary>
    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(7, 0, false)]
    [InlineData(-1, 0, false)]
    public void The_cycle_wraps_and_a_saved_day_outside_it_reads_as_the_first(int saved, int claimed, bool wrapped)
    {
        GivenSave(PlayerTimersDataProvider.JSON, $$"""{"LastDayReward":{{saved}}}""");

        Assert.Equal((wrapped ? 0 : claimed + 1, wrapped, Gifts.GetReward(claimed)), Gifts.UseDailyReward(useAds: false));
    }

    [Fact]
    public void The_wheel_turns_once_a_half_day_through_its_sequence()
    {
        // Three entries against four spins, so the last spin has to start the sequence again.
        GivenContent<FortuneWheelStaticData>(
            FortuneWheelStaticData.DEFAULT_FILE_NAME, wheel => wheel with { RewardsSequence = [3, 1, 5] });
        var spins = 0;
        Get<PlayerProfileEvents>().SpinFortuneWheel += () => spins++;
        List<WheelSpin> landed = [];

        for (var period = 0; period < 4; period++)
        {
            landed.Add(Get<FortuneWheelManager>().Spin()!);
            // A second spin in the same half day returns null, and as the final sums show, it
            // neither pays nor raises the event.
            Assert.Null(Get<FortuneWheelManager>().Spin());
            Game.Clock.Advance(TimeSpan.FromHours(12));
        }

        Assert.Equal([3, 1, 5, 3], landed.Select(spin => spin.Index));
        Assert.Equal((4, 100 + landed.Sum(spin => spin.Reward.RewardAmount)), (spins, Profile.Coins));
    }

    [Fact]
    public void Ad_gifts_come_in_order_and_one_that_ends_after_midnight_leaves_the_new_row_whole()
    {
        var row = Get<DailyAdsGiftsManager>();
        foreach (var reward in row.Rewards)
        {
            var gift = row.GetNextGift()!;
            // Same object, not just equal, so two gifts of like worth cannot hide a wrong order.
            Assert.Same(reward, gift.Reward);
            row.Claim(gift);
        }

        Assert.Null(row.GetNextGift());

        Game.SetClock(Today.AddDays(2).AddSeconds(-5));
        var (late, coins) = (row.GetNextGift()!, Profile.Coins);
        Game.SetClock(Today.AddDays(1));
        row.Claim(late);

        Assert.Equal((0, coins + late.Reward.RewardAmount), (row.CheckWatchedAdsCount(), Profile.Coins));
    }

    [Fact]
    public void An_ad_gift_claimed_twice_pays_once()
    {
        var row = Get<DailyAdsGiftsManager>();
        var (gift, coins) = (row.GetNextGift()!, Profile.Coins);

        // The tuple is evaluated from left to right: the first claim pays, and the second, with
        // the same gift object, is refused.
        Assert.Equal((true, false), (row.Claim(gift), row.Claim(gift)));
        Assert.Equal((1, coins + gift.Reward.RewardAmount), (row.CheckWatchedAdsCount(), Profile.Coins));
    }
}
