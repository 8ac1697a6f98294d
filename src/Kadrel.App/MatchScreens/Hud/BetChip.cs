/*
 * Counts a stake down to zero and then fades out; the chip stays hidden until Drain is called.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>One side's stake, which drains into the bank.</summary>
public sealed class BetChip : Counter
{
    private const float FadeSeconds = 0.2f;

    public BetChip()
        : base(Icons.Coin, 240) => Clear();

    public void Drain(int bet, float seconds, float delay)
    {
        (Label.Text, Active) = ($"{bet}", true);
        Label.CounterFormat(bet, 0, seconds).Delayed(delay).OnComplete(() => this.TweenAlpha(0, FadeSeconds));
    }

    /// <summary>
    /// Drain ends at alpha 0, so alpha must return to 1 here or the next Drain would run unseen.
    /// </summary>
    public void Clear() => (Label.Text, Alpha, Active) = ("", 1, false);
}
