/*
 * Plays child tweens by seeking each to the sequence's own time less the child's start. Adding a
 * child marks it as nested, so that only the sequence drives it, and reads its length at once, so
 * delays and loops must be set before. The base class calls Apply as time moves.
 */
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. It can loop, but only forwards.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with the last <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => Insert(_lastStart, tween);

    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    public Sequence Wait(float seconds)
    {
        // Moves only the end, so a With after this still starts beside the last Then.
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void BeginNextLoop()
    {
        Apply(1);
        _steps.ForEach(step => step.Tween.Rewind());
    }

    private protected override void Apply(float progress)
    {
        // Infinite time finishes every step, whatever rounding did to the start times.
        var time = progress >= 1 ? double.PositiveInfinity : progress * Duration;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start);
        }
    }
}
