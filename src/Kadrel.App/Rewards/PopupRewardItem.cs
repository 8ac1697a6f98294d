using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Rewards;

/// <summary>The icon of one kind of reward, with an amount under it.</summary>
public sealed class PopupRewardItem : Node
{
    private const float TextShare = 0.36f;
    private const float HeightShare = 1.4f;

    private readonly Label _rewardAmount;

    /// <summary>The amount is in ink unless a style is given.</summary>
    public PopupRewardItem(RewardType rewardType, float iconSize = 140, TextStyle? style = null)
    {
        RewardType = rewardType;
        this.Sized(iconSize, iconSize * HeightShare);
        Icon = Add(new Image(RewardIcons.Of(rewardType)).Sized(iconSize).Pin(Anchors.Top));
        style ??= Font.Body with { Size = iconSize * TextShare };
        _rewardAmount = Add(new Label(style) { MaxWidth = iconSize * HeightShare }.Pin(Anchors.Bottom, 0, -Space.Tiny));
    }

    public RewardType RewardType { get; }

    public Image Icon { get; }

    /// <summary>Without a positive amount the item is hidden.</summary>
    public void SetRewardAmount(int amount) => (_rewardAmount.Text, Active) = ($"{amount}", amount > 0);
}
