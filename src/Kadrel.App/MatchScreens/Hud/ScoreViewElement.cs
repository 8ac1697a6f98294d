/*
 * Pops up the points of a move with a burst of particles, then fades them and clears itself.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>The points of a scoring move in Five, popping up in a burst of stars.</summary>
public sealed class ScoreViewElement : Node
{
    private const float ShowSeconds = 1.7f;
    private const float PopSeconds = 0.35f;
    private const float FadeSeconds = 0.3f;

    private readonly ParticleEmitter _particles = new(Effects.StarBurst) { PlaysWhenEnabled = false };
    private readonly Label _points = new(Font.Hero.Golden);

    public ScoreViewElement() => this.Holding(_particles, _points);

    public void Show(int points)
    {
        // An earlier pop may still be running; unless its tweens are killed, its fade would wipe
        // out the new points.
        Clear();
        (_points.Text, _points.Alpha) = ($"+{points}", 1);
        _points.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        // The fade waits 1.7 - 0.3 = 1.4 seconds, so the whole pop, fade included, lasts
        // ShowSeconds.
        _points.TweenAlpha(0, FadeSeconds).Delayed(ShowSeconds - FadeSeconds).OnComplete(Clear);
        _particles.Play();
    }

    public void Clear()
    {
        _points.KillTweens();
        _points.Text = "";
    }
}
