using Kadrel.Engine.Scenes;

namespace Kadrel.App.Rewards;

/// <summary>Makes its node the counter that icons of these kinds fly to, whenever it is on screen.</summary>
public sealed class CollectingEndPoint(params AnimationItemType[] kinds) : Component
{
    private CustomCollectingEffectController _controller = null!;

    public void Construct(CustomCollectingEffectController controller) => _controller = controller;

    public bool Receives(AnimationItemType kind) => kinds.Contains(kind) && Node.IsShown;

    protected override void OnCreated() => _controller.EndPoints.Add(this);

    protected override void OnDestroyed() => _controller.EndPoints.Remove(this);
}
