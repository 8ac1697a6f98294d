using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

/// <summary>Makes a button of whatever it holds: it swells under the pointer and gives way to a press.</summary>
public class SoftButton : Pressable
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.95f;
    private const float Seconds = 0.09f;

    private Tween? _feedback;

    protected override void OnStateChanged()
    {
        _feedback?.Kill();
        var scale = State switch
        {
            PressState.Hovered => HoverScale,
            PressState.Pressed => PressScale,
            _ => 1,
        };
        _feedback = this.TweenScale(scale, Seconds).Unscaled();
    }
}
