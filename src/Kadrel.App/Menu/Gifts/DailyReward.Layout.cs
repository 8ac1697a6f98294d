/*
 * Lays out the daily gift page, with the reward cells above and the actions below. The claim
 * button, the video button and the countdown share one spot at the bottom, and ResetInfoWhenShow
 * in the other half of the class keeps just one of them active. The cells come later, from
 * BuildCells, once the rewards are known.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.Gifts;

public sealed partial class DailyReward
{
    private const float SpringSeconds = 0.45f;

    private static readonly Term BonusCaption = new("Text/Gifts/one_more");
    private static readonly Term NextGiftIn = new("Text/Gifts/next_gift_in");

    /// <summary>
    /// In the order of the rewards, so that CurrentRewardId can serve as an index.
    /// </summary>
    private readonly List<DailyRewardItem> _dailyRewardItems = [];
    private readonly Column _cells = new(Space.Medium);
    private readonly CountdownWell _countdown = new(NextGiftIn);
    private readonly MessageNoAdsAvailable _noAdsAvailable = new();

    private readonly Button _claimRewardButton =
        new Button(Ramp.Green, CommonTerms.Claim, TabbedPopup.ActionWidth, TabbedPopup.ActionHeight).Named("ClaimGiftButton");

    private readonly Button _watchRewardedVideoButton =
        new Button(Ramp.Gold, BonusCaption, TabbedPopup.ActionWidth, TabbedPopup.ActionHeight, Icons.Video).Named("BonusGiftButton");

    public DailyReward() => Content = new Node().Stretch().Holding(
        _cells.At(0, 60),
        new Node().Pin(Anchors.Bottom, 0, 100).Holding(
            _claimRewardButton, _watchRewardedVideoButton, _countdown, _noAdsAvailable.At(0, 110)));

    /// <summary>
    /// Fills a grid of three columns and puts the last reward in a wide cell beneath it. With seven
    /// rewards, days 1 to 6 make two rows and the seventh stands alone.
    /// </summary>
    private void BuildCells(IReadOnlyList<RewardInfo> rewards)
    {
        var grid = _cells.Add(new Grid(3, new Vector2(272, 296), Space.Medium));
        foreach (var (index, reward) in rewards.Index())
        {
            var isLast = index == rewards.Count - 1;
            var cell = isLast ? _cells.Add(new SuperRewardDailyRewardItem(864, 272)) : grid.Add(new DailyRewardItem(272, 296));
            cell.SetDay(isLast ? 0 : index + 1, isLast);
            cell.SetReward(reward);
            _dailyRewardItems.Add(cell);
        }
    }

    /// <summary>
    /// Grows the button from nothing; OutBack carries it a little past full size before it settles.
    /// </summary>
    private void SpringInBonusOffer() =>
        _watchRewardedVideoButton.Scaled(0).TweenScale(1, SpringSeconds).Eased(Ease.OutBack);
}
