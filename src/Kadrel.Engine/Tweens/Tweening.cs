/*
 * Builds the tweens for the properties of a node, nearly all through TweenFloat or TweenVector,
 * which pair a reader and a writer with a blend function. The reader runs when the tween begins,
 * not when it is made, so a delayed tween starts from the value the node has by then. The writer
 * runs at each step after that.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Engine.Tweens;

/// <summary>Starts tweens. Each belongs to a node and dies with it.</summary>
public static class Tweening
{
    /// <summary>
    /// Counts half swings, since the sine gets seconds * 12 * pi in all: a shake of 0.5 seconds
    /// makes 6 of them, or 3 full cycles.
    /// </summary>
    private const float ShakesPerSecond = 12;

    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            node.TweenVector(() => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            node.TweenVector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            node.TweenVector(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

        // Each write takes the current position and replaces X alone, so this can run beside a
        // TweenAnchoredY on the same node.
        public Tween TweenAnchoredX(float to, float seconds) => node.TweenFloat(
            () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => node.TweenFloat(
            () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            node.TweenVector(() => node.Scale, value => node.Scale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            node.TweenVector(() => node.Size, value => node.Size = value, to, seconds);

        /// <summary>Turns the whole way to the local angle, also past 360.</summary>
        public Tween TweenSpin(float to, float seconds) =>
            node.TweenFloat(() => node.LocalRotation, value => node.LocalRotation = value, to, seconds);

        /// <summary>Turns the shorter way round to the local angle.</summary>
        public Tween TweenRotation(float to, float seconds) => node.TweenFloat(
            () => to - MathF.IEEERemainder(to - node.LocalRotation, 360), value => node.LocalRotation = value, to, seconds);

        // The default curve is OutQuad, so a fade from 0 to 1 already stands at 0.75 after half
        // its time.
        public Tween TweenAlpha(float to, float seconds) =>
            node.TweenFloat(() => node.Alpha, value => node.Alpha = value, to, seconds);

        /// <summary>Rocks the node about its rest angle, ever less.</summary>
        public Tween TweenShake(float degrees, float seconds) => node.TweenValue(0, 1, seconds, t =>
            node.LocalRotation = degrees * (1 - t) * MathF.Sin(t * seconds * ShakesPerSecond * MathF.PI)).Eased(Ease.Linear);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            node.TweenFloat(() => from, write, to, seconds);

        // Blends in double because a float can't hold every int above 16,777,216. Math.Round takes
        // ties to the even number, so halfway from 0 to 5 gives 2.
        public Tween TweenInteger(int from, int to, float seconds, Action<int> write) => new ValueTween<int>(
            node, () => from, write, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

        public Tween TweenFloat(Func<float> read, Action<float> write, float to, float seconds) =>
            new ValueTween<float>(node, read, write, to, seconds, float.Lerp);

        // Add the steps before the sequence first advances: with no duration it completes at once,
        // and ignores steps added later.
        public Sequence Sequence() => new(node);

        // Leaves the values where they are and does not run OnComplete.
        public void KillTweens() => Array.ForEach(Stage.Current.TweensOf(node), tween => tween.Kill());

        // Finite tweens jump to their last value and run OnComplete. After an even number of yoyo
        // loops that value is the start, not the target.
        public void CompleteTweens() => Array.ForEach(Stage.Current.TweensOf(node), tween => tween.Complete());

        private Tween TweenVector(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, read, write, to, seconds, Vector2.Lerp);
    }

    public static Tween TweenColor(this Graphic graphic, SKColor to, float seconds) =>
        new ValueTween<SKColor>(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Colors.Mix);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenFloat(() => image.Fill, value => image.Fill = value, to, seconds);
}
