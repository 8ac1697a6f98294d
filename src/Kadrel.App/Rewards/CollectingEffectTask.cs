using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Rewards;

/// <summary>Icons that burst out of a widget and fly to the counter of their kind, or to a given target.</summary>
public sealed record CollectingEffectTask(Node StartRectTransform, int Quantity, AnimationItemType AnimationItemType)
{
    public CollectingEffectTask(Node start, RewardInfo reward)
        : this(start, reward.RewardAmount, reward.RewardType.ToAnimationItemType())
    {
    }

    public Node? TargetTransform { get; init; }

    public bool UseDefaultEndPoint => TargetTransform is null;
}
