/*
 * Offers two ways to present rewards. CollectItem hands flying icons to the effect controller,
 * while SetRewards builds a panel inside a container that starts inactive and that Show reveals.
 * OnShowPopupReward does both panel steps for a single reward. Construct must come before either a
 * collection or a click on the close button.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Rewards;

/// <summary>The scene's presenter of rewards: it flies them to their counters, or lists them on a panel.</summary>
public sealed class PopupRewards : Canvas
{
    /// <summary>
    /// The controller waits this long after each task, even one that shows no icon, so an empty
    /// task left in would add an idle pause.
    /// </summary>
    private const float SecondsBetweenTasks = 0.3f;

    private readonly Node _container = new Node().Stretch().Inactive();
    private SoundEvents _soundEvents = null!;
    private CustomCollectingEffectController _collectingEffectController = null!;

    public PopupRewards()
        : base(SortingLayer.Overlay) => Add(_container);

    public void Construct(SoundEvents soundEvents, CustomCollectingEffectController collectingEffectController) =>
        (_soundEvents, _collectingEffectController) = (soundEvents, collectingEffectController);

    public void CollectItem(CollectingEffectTask task) => _collectingEffectController.CollectItem(task);

    /// <summary>Plays the tasks one after another, leaving out those with nothing to show.</summary>
    public void CollectItem(IEnumerable<CollectingEffectTask> tasks, float delay = SecondsBetweenTasks) =>
        _collectingEffectController.CollectItem(tasks.Where(task => task.Quantity > 0), delay);

    public void Show() => _container.Active = true;

    public void OnShowPopupReward(RewardInfo reward)
    {
        SetReward(reward);
        Show();
    }

    public void SetReward(RewardInfo reward) =>
        SetRewards(new Dictionary<RewardType, int> { [reward.RewardType] = reward.RewardAmount });

    public void SetRewards(IReadOnlyDictionary<RewardType, int> rewards)
    {
        // Drops amounts of zero or less and sorts by enum value, so the row's order does not
        // depend on the dictionary's.
        RewardType[] types = [.. rewards.Where(reward => reward.Value > 0).Select(reward => reward.Key).Order()];
        // Fewer rewards get larger icons: one chest 280, three chests or a sum of coins 240, coins
        // with gems 140. An empty set also takes the last case and gives an empty row.
        var panel = types switch
        {
            [RewardType.Chests] when rewards[RewardType.Chests] == 1 => new PopupRewardsPanelInfo(280, types).Named("OneChestPanel"),
            [_] => new PopupRewardsPanelInfo(240, types).Named("OneItemPanel"),
            _ => new PopupRewardsPanelInfo(140, types).Named("BasicPanel"),
        };
        panel.SetRewards_Internal(rewards);
        panel.CloseRewardPanel.Clicked = CloseClickHandler;
        // Clears out the previous panel, which closing only hides, so that two never overlap.
        _container.DestroyChildren();
        _container.Add(panel);
    }

    public void CloseClickHandler()
    {
        _soundEvents.OnPlayButtonSound();
        _container.Active = false;
    }
}
