using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Rewards;

/// <summary>Shows a granted reward as a handful of icons that fly over everything else into its counter.</summary>
public sealed class CustomCollectingEffectController : Canvas
{
    public const int ClampQuantity = 15;

    private const EXPANSION_MODE Expansion = EXPANSION_MODE.EXPLOSION;

    private static readonly Dictionary<AnimationItemType, Sprite> ItemTemplates = Enum.GetValues<RewardType>()
        .Where(type => type.ToAnimationItemType() != AnimationItemType.Undefined)
        .ToDictionary(type => type.ToAnimationItemType(), RewardIcons.Of);

    // Where the icons go when no counter of their kind is on screen.
    private readonly Node _topEdge;

    public CustomCollectingEffectController()
        : base(SortingLayer.Overlay) => _topEdge = Add(new Node().Pin(Anchors.Top));

    internal List<CollectingEndPoint> EndPoints { get; } = [];

    /// <summary>
    /// A kind that has no icon, such as trophies, shows nothing; nor does a reward whose start is out of sight, as when
    /// its window was closed before it was paid. The reward itself is granted either way.
    /// </summary>
    public void CollectItem(CollectingEffectTask task)
    {
        if (task.Quantity > 0 && task.StartRectTransform.IsShown && ItemTemplates.TryGetValue(task.AnimationItemType, out var icon))
        {
            var start = ToLocal(task.StartRectTransform.WorldBounds.Center);
            var target = task.UseDefaultEndPoint ? EndPointOf(task.AnimationItemType) : task.TargetTransform!;
            Add(new CollectingEffect(icon, Expansion)).PopItems(start, target, Math.Min(task.Quantity, ClampQuantity));
        }
    }

    public void CollectItem(IEnumerable<CollectingEffectTask> tasks, float delay) => StartRoutine(OneByOne([.. tasks], delay));

    public void CollectItem(Node start, int quantity, AnimationItemType kind) =>
        CollectItem(new CollectingEffectTask(start, quantity, kind));

    private Node EndPointOf(AnimationItemType kind) => EndPoints.FindLast(point => point.Receives(kind))?.Node ?? _topEdge;

    private IEnumerator<Wait> OneByOne(List<CollectingEffectTask> tasks, float delay)
    {
        foreach (var task in tasks)
        {
            CollectItem(task);
            yield return Wait.Seconds(delay);
        }
    }
}
