/*
 * A toggle drawn as a knob on a track. OnSwitched recolours the track and moves the knob to its
 * new side, at once in the normal press state and by a short slide in the others, while
 * OnStateChanged only resizes the knob.
 */
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

public sealed class Switch : Toggle
{
    /// <summary>
    /// Offset from the centre either way: 38 plus half the knob, 36, reaches 74 of the track's 82.
    /// </summary>
    private const float Travel = 38;
    private const float SlideSeconds = 0.12f;

    private static readonly Plate Knob = Plate.Of(Ramp.Cream, Sizes.Round) with { OutlineWidth = 2, Shadow = Shadow.Icon };

    private readonly Image _track;
    private readonly Image _knob;

    public Switch()
    {
        this.Sized(164, 88);
        _track = Add(new Image(Track(Ramp.Off)).Stretch());
        _knob = Add(new Image(Knob).Sized(72).At(-Travel, 0));
    }

    protected override void OnSwitched()
    {
        _track.Sprite = Track(IsOn ? Ramp.Green : Ramp.Off);
        var x = IsOn ? Travel : -Travel;
        if (State == PressState.Normal)
        {
            // A slide still under way would go on moving the knob after it was placed.
            _knob.KillTweens();
            _knob.At(x, 0);
        }
        else
        {
            _knob.TweenAnchoredX(x, SlideSeconds).Unscaled();
        }
    }

    protected override void OnStateChanged() => _knob.Scaled(State == PressState.Hovered ? 1.06f : 1);

    private static Plate Track(Ramp ramp) => new(ramp.Lip, ramp.Base.Mix(ramp.Light, 0.4f), Sizes.Round) { Outline = ramp.Outline, OutlineWidth = 3 };
}
