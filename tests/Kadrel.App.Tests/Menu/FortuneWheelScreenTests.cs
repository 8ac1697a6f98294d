/*
 * Spins the reward wheel through its ad button and compares the balances with the configured
 * prizes. RewardsSequence holds indexes into Rewards and successive spins take successive entries,
 * so the expected wallet is the starting one plus the first prizes of that sequence. A further
 * spin needs a new half day, which the tests reach by moving the clock from the times in
 * RewardChecks.
 */
using System.Numerics;
using Kadrel.App.Menu.FortuneWheel;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Menu;

public sealed class FortuneWheelScreenTests
{
    [Fact]
    public void The_pointer_stops_on_the_granted_reward_in_every_sector()
    {
        using var game = TestGame.InMenu(new GameSetup
        {
            Rebind = bindings => bindings.Instance(
                Resources.Require<FortuneWheelStaticData>("StaticData/fortune_wheel") with { RewardsSequence = [8, 7, 6, 5, 4, 3, 2, 1] }),
        }).Open("WheelButton");
        // Rewards[0] has no sector: the first sector shows Rewards[1], the second Rewards[2] and
        // so on.
        Assert.Equal(game.Resolve<FortuneWheelStaticData>().Rewards.Skip(1), game.All<WheelSector>().Select(sector => sector.Reward));

        for (var halfDay = 0; halfDay < FortuneWheelStaticData.SECTORS; halfDay++)
        {
            var before = game.Balances();
            Assert.True(game.WatchAd("SpinButton").FliesIcons(seconds: 3));
            var pointer = game.Find<Node>("Wheel/Pointer").Position;
            // The expected reward is read from the sector nearest the pointer, so a wheel that
            // stops in the wrong place fails the balance check.
            var sector = game.All<WheelSector>().MinBy(sector => Vector2.Distance(sector.Position, pointer))!;

            game.AssertHolds(before.Plus(sector.Reward));
            // IEEERemainder gives the signed distance to the nearest full turn: 359 becomes -1 and
            // 721 becomes 1.
            Assert.InRange(MathF.IEEERemainder(sector.Rotation, 360), -2, 2);
            Assert.False(game.Sees("SpinButton"));
            // Pass 0 sets 11:59:59 and pass 1 sets 23:59:59, so the next half day, and the button
            // with it, arrives within two seconds.
            game.SetClock(RewardChecks.BeforeNoon.AddHours(12 * halfDay).AddSeconds(29)).WaitFor("SpinButton", seconds: 2);
        }
    }

    [Fact]
    public void A_spin_that_is_closed_midway_pays_once_without_icons_and_leaves_the_wheel_working()
    {
        using var game = TestGame.InMenu().Open("WheelButton");
        var wheel = game.Resolve<FortuneWheelStaticData>();
        var (start, prizes) = (game.Balances(), wheel.RewardsSequence.Select(index => wheel.Rewards[index]));

        Assert.False(game.WatchAd("SpinButton").Wait(0.5f).Click("CloseButton").FliesIcons(seconds: 4));
        game.Open("WheelButton");
        Assert.False(game.Sees("SpinButton"));
        game.AssertHolds(start.Plus(prizes.Take(1)));

        // 22:59:30 lies in the second half day, which allows another spin. The crash comes half a
        // second into it, so the prize must be stored before the wheel stops.
        game.SetClock(RewardChecks.BeforeMidnight.AddHours(-1)).WatchAd("SpinButton").Wait(0.5f).Crash();
        game.Restart().Open("WheelButton").AssertHolds(start.Plus(prizes.Take(2)));
        Assert.False(game.Sees("SpinButton"));
    }

    [Fact]
    public void A_spin_whose_ad_ends_after_noon_pays_once_and_leaves_the_afternoons_spin()
    {
        using var game = TestGame.InMenu().Open("WheelButton");
        var wheel = game.Resolve<FortuneWheelStaticData>();
        var (start, prizes) = (game.Balances(), wheel.RewardsSequence.Select(index => wheel.Rewards[index]));

        // The ad starts at 11:59:59 and ends in the afternoon. The prize must count against the
        // morning, or the second spin below would be missing.
        game.SetClock(RewardChecks.BeforeNoon.AddSeconds(29)).WatchAd("SpinButton").Wait(4);
        Assert.Equal(12, game.Clock.GetLocalNow().Hour);
        game.AssertHolds(start.Plus(prizes.Take(1))).Crash().Restart().Open("WheelButton");

        game.WatchAd("SpinButton").Wait(4).AssertHolds(start.Plus(prizes.Take(2)));
        Assert.False(game.Sees("SpinButton"));
    }
}
