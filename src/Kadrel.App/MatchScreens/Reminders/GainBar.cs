using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>A bar that marks a gain in a paler fill, and then catches up with it.</summary>
public sealed class GainBar : ProgressBarView
{
    private readonly Image _fillAdditive;
    private (int From, int To, string Format, float Fill) _move;

    public GainBar(Ramp ramp, float width)
        : base(ramp, width, height: 54)
    {
        var pale = Plate.Flat(ramp.Light.Mix(Palette.White, 0.6f), Sizes.Round);
        _fillAdditive = Add(new Image(pale) { FillDirection = Bar.FillDirection });
        _fillAdditive.Sized(Bar.Width, Bar.Height).SetSiblingIndex(0);
    }

    /// <summary>Shows the start of a move. The count is written as "count/target", or bare without a target.</summary>
    public void Prepare((int Count, float Fill) from, (int Count, float Fill) to, int? target)
    {
        Label.KillTweens();
        Bar.KillTweens();
        var suffix = target is null ? "" : $"/{target}";
        _move = (from.Count, to.Count, "{0}" + suffix, to.Fill);
        (Label.Text, Bar.Fill, _fillAdditive.Fill) = (from.Count + suffix, from.Fill, to.Fill);
    }

    public void Play(float duration, float delay)
    {
        if (_move.From != _move.To)
        {
            Label.CounterFormat(_move.From, _move.To, duration, _move.Format).Delayed(delay);
            Bar.TweenFill(_move.Fill, duration).Delayed(delay);
        }
    }
}
