/*
 * Lays out one item per reward type over a glow, with a confirming button below. The types given
 * to the constructor fix the items, and SetRewards_Internal fills in the amounts afterwards. The
 * panel gives its button no action; whoever creates it sets the click handler.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Rewards;

/// <summary>A popup that presents rewards in a row, with a button to close it.</summary>
public sealed class PopupRewardsPanelInfo : Popup
{
    private static readonly Term Title = new("Text/Rewards/title");
    private static readonly Term Confirm = new("Text/Rewards/great");

    public PopupRewardsPanelInfo(float iconSize, params IEnumerable<RewardType> types)
        : base(Ramp.Coral, Title)
    {
        RewardItems = [.. types.Select(type => new PopupRewardItem(type, iconSize))];
        Add(new Node { new PrizeGlow(520), new Row(Space.Large).Holding(RewardItems) }.Sized(ContentWidth, 400));
        CloseRewardPanel = Add(new Button(Ramp.Green, Confirm, 480, Sizes.Button).Named("CloseRewardsButton"));
    }

    public PopupRewardItem[] RewardItems { get; }

    public Button CloseRewardPanel { get; }

    /// <summary>
    /// Goes by the items, not the dictionary: a type without an item is ignored, and an item
    /// without an entry gets 0, which hides it.
    /// </summary>
    public void SetRewards_Internal(IReadOnlyDictionary<RewardType, int> rewards) =>
        Array.ForEach(RewardItems, item => item.SetRewardAmount(rewards.GetValueOrDefault(item.RewardType)));
}
