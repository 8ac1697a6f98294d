/*
 * Runs tweens on one node for a known number of frames and compares its state, or the callbacks
 * noted in Trace, with values worked out by hand. Linear easing is set where a value is checked in
 * mid-course, so that half the time means half the way.
 */
using System.Numerics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.Engine.Tests.Tweens;

public sealed class TweenTests : StageFixture
{
    private readonly Node _node;

    public TweenTests() => _node = Canvas.Add(new Node());

    [Fact]
    public void A_tween_reads_its_start_when_the_delay_ends_and_lands_exactly()
    {
        _node.TweenAnchoredX(0.3f, 1).Delayed(1).Eased(Ease.Linear).OnComplete(() => Trace.Add("done"));
        Run(0.5f);
        // The node moves during the delay, so the tween must start from 100.3. Half a second after
        // the delay it is at (100.3 + 0.3) / 2 = 50.3, and Y keeps its 7.
        _node.At(100.3f, 7);

        Run(1);
        Assert.Equal(50.3f, _node.AnchoredPosition.X, 1e-3f);

        Run(2);
        Assert.Equal(new Vector2(0.3f, 7), _node.AnchoredPosition);
        Assert.Equal(["done"], Trace);
    }

    [Fact]
    public void A_spin_goes_the_whole_way_and_a_rotation_the_short_one()
    {
        var other = Canvas.Add(new Node().Turned(180));
        _node.TweenSpin(1080, 1).Eased(Ease.Linear);
        other.TweenRotation(-90, 1).Eased(Ease.Linear);

        Run(0.5f);

        // Half of 1080 is 540. From 180 to -90 the short way is 90 degrees forward, so half of it
        // gives 225, which reads as -135.
        Assert.Equal((540, -135), (_node.LocalRotation, other.LocalRotation));
    }

    [Fact]
    public void Killed_paused_frozen_and_unloaded_tweens_do_not_complete()
    {
        Tween Start(string name) => _node.TweenAlpha(0, 1).OnComplete(() => Trace.Add(name));
        Start("killed").Unscaled().Kill();
        Start("paused").Unscaled().IsPaused = true;
        Start("unscaled").Unscaled();
        Start("frozen, then unloaded");
        Time.Scale = 0;
        Run(2);

        Load(() => new Scene("Next"));
        // Time runs again after the scene is gone, which would let the frozen tween finish if it
        // had outlived its scene.
        Time.Scale = 1;
        Run(2);

        Assert.Equal(["unscaled"], Trace);
    }

    [Fact]
    public void A_yoyo_of_two_loops_ends_where_it_began()
    {
        _node.TweenScale(0.7f, 0.25f).Looped(2, yoyo: true);

        Run(0.25f);
        Assert.Equal(0.7f, _node.Scale.X);
        Run(1);
        Assert.Equal(1, _node.Scale.X);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_in_every_loop()
    {
        void Note() => Trace.Add($"{Time.Elapsed}:{_node.AnchoredPosition.X}:{_node.Alpha}");
        // The first step lasts as long as the longer of its two tweens, 0.5 s. With 0.25 s of
        // waiting and 0.25 s of the next tween a loop takes 1 s, so the second one notes the same
        // values 1 s later.
        _node.Sequence()
            .Then(_node.TweenAnchoredX(10, 0.5f)).With(_node.TweenAlpha(0, 0.25f)).Call(Note)
            .Wait(0.25f).Then(_node.TweenAnchoredX(20, 0.25f)).Call(Note)
            .Looped(2);

        Run(3);

        Assert.Equal(["0.5:10:0", "1:20:0", "1.5:10:0", "2:20:0"], Trace);
    }
}
