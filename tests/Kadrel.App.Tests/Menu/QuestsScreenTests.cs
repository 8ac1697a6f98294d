/*
 * Checks how daily quests are paid and replaced: by claiming, by watching an ad, and at midnight.
 * Each test starts on the quests tab with two quests completed and a third untouched, and compares
 * the balances with the wallet recorded at that point.
 */
using Kadrel.App.Menu.Quests;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class QuestsScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu().AdvanceQuests(1, 1, 0).Open("RewardsButton").Open("QuestsTab");
    private readonly Wallet _start;
    private readonly RewardInfo _reward;

    /// <summary>
    /// Field initializers run before this body, so the game is already on the quests tab. Both
    /// completed quests are expected to pay this same first reward.
    /// </summary>
    public QuestsScreenTests() => (_start, _reward) = (_game.Balances(), _game.Resolve<QuestsStaticData>().Rewards[0]);

    private string Cards => string.Concat(_game.All<QuestItemView>().Select(ScreenReader.TextOf));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_quest_pays_once_and_then_sinks_to_the_bottom()
    {
        // The crash follows the first claim at once, so that claim must already be stored, and
        // claiming the rest may add only one more reward.
        _game.Click("ClaimQuestButton").AssertHolds(_start.Plus(_reward)).Crash();
        _game.Restart().Open("RewardsButton").Open("QuestsTab").DoubleClick("ClaimAllButton");

        _game.AssertHolds(_start.Plus(_reward, _reward));
        Assert.False(_game.CanClick("ClaimQuestButton") || _game.CanClick("ClaimAllButton"));
        Assert.Equal([false, true, true], _game.All<QuestItemView>().Select(card => ScreenReader.TextOf(card).Contains("Claimed")));
    }

    [Fact]
    public void An_ad_pays_what_is_completed_and_brings_new_quests()
    {
        _game.WatchAd("NewQuestsButton").AssertHolds(_start.Plus(_reward, _reward));

        Assert.All(_game.All<QuestItemView>(), card => Assert.Contains("0%", ScreenReader.TextOf(card)));
    }

    [Fact]
    public void An_ad_that_ends_after_midnight_pays_the_quests_done_before_it()
    {
        // The ad is clicked at about 23:59:26 and the game then loses focus for 60 seconds, so the
        // ad ends on the next day.
        _game.SetClock(RewardChecks.BeforeMidnight.AddSeconds(-5)).Wait(1).Click("NewQuestsButton").Blur(seconds: 60);

        _game.WaitFor("ContinueAfterAdButton").Click("ContinueAfterAdButton").AssertHolds(_start.Plus(_reward, _reward));
        Assert.All(_game.All<QuestItemView>(), card => Assert.Contains("0%", ScreenReader.TextOf(card)));
    }

    [Fact]
    public void The_ad_is_withdrawn_before_midnight_and_returns_with_the_new_set()
    {
        var yesterday = Cards;

        // One second after 23:59:57 the ad is already withdrawn, while finished quests can still
        // be claimed. The three-second wait below then crosses midnight.
        _game.SetClock(RewardChecks.BeforeMidnight.AddSeconds(27)).Wait(1);
        Assert.False(_game.CanClick("NewQuestsButton"));
        Assert.True(_game.CanClick("ClaimAllButton"));

        _game.WaitFor("NewQuestsButton", seconds: 3);
        Assert.False(_game.CanClick("ClaimAllButton"));
        Assert.NotEqual(yesterday, Cards);
    }
}
