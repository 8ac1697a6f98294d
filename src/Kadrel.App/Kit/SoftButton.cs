using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

/// <summary>Makes a button of whatever it holds: it swells under the pointer and gives way to a press.</summary>
public class SoftButton : Pressable
{
    private const float SwellShare = 0.05f;
    private const float LargestSwell = 20;
    private const float Seconds = 0.09f;

    private Tween? _feedback;

    protected override void OnStateChanged()
    {
        _feedback?.Kill();
        var swell = Math.Min(SwellShare, LargestSwell / Width);
        var scale = State switch
        {
            PressState.Hovered => 1 + swell,
            PressState.Pressed => 1 - swell,
            _ => 1,
        };
        _feedback = this.TweenScale(scale, Seconds).Unscaled();
    }
}
