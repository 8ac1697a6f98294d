/*
 * Wraps a rewards panel holding a single coin item in a view; Construct gives its button the click
 * that plays a sound and hides the view, and a sum of zero hides the item.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Progression.Economy;

namespace Kadrel.App.Rewards;

/// <summary>A panel that shows a sum of coins.</summary>
public sealed class PopupCoinsReward : BaseView
{
    private readonly PopupRewardsPanelInfo _panel = new(260, RewardType.Coins);

    public PopupCoinsReward() => Content = _panel;

    public void Construct(SoundEvents soundEvents) => _panel.CloseRewardPanel.Clicked = () =>
    {
        soundEvents.OnPlayButtonSound();
        Hide();
    };

    public void SetCoinsText(int amount) => _panel.SetRewards_Internal(new Dictionary<RewardType, int> { [RewardType.Coins] = amount });
}
