using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>The part of a canvas that nothing covers. A window has no notch, so only a banner takes from it.</summary>
public sealed class SafeAreaPanel : Node
{
    public SafeAreaPanel(float bannerRoom = 0) => this.StretchWidth().StretchHeight(bottom: bannerRoom);
}
