/*
 * Animates one reward icon in two phases of half a second each, run by a single routine that
 * StartAnimation begins. The first throws the icon out from where it was placed, and the second
 * pulls it to the target. The end callback then tells the owner that it has landed.
 */
using System.Numerics;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Rewards;

public enum EXPANSION_MODE
{
    UPWARD = 0,
    EXPLOSION = 1,
}

/// <summary>One icon: it is thrown out, slows down, and then homes in on its target, shrinking.</summary>
public sealed class CustomCollectingAnimation(Sprite icon, Node target, EXPANSION_MODE expansionMode) : Image(icon)
{
    private const float IconSize = 112;
    private const float PhaseSeconds = 0.5f;
    private const float SlowDown = 4;
    private const float LandingScale = 0.5f;

    // Pixels a second: the spread of the throw's speed in each direction.
    private static readonly Vector2 Throw = new(3200, 3000);

    public Action? CollectingAnimationEnd { get; init; }

    public void StartAnimation() => this.Sized(IconSize).StartRoutine(CollectAnimation());

    private IEnumerator<Wait> CollectAnimation()
    {
        var explodes = expansionMode == EXPANSION_MODE.EXPLOSION;
        // Subtracting a half lets an explosion throw either way along both axes, while the upward
        // mode keeps the full vertical speed of 3000 and varies only sideways.
        var direction = Throw * new Vector2(GameRandom.Value - 0.5f, explodes ? GameRandom.Value - 0.5f : 1);
        for (var t = 0f; t < 1; t += Time.Delta / PhaseSeconds)
        {
            // Falls from 1 at the start to about 0.02 at the end of the phase, as exp(-4) is
            // 0.018.
            var speed = MathF.Exp(-SlowDown * t);
            AnchoredPosition += direction * new Vector2(explodes ? speed : 1, speed) * Time.Delta;
            yield return Wait.Frame;
        }

        var (from, to) = (Position, Position);
        for (var t = 0f; t < 1; t += Time.Delta / PhaseSeconds)
        {
            // The target is read anew each frame because it may move. If it is destroyed, the icon
            // flies on to the last centre seen, or shrinks on the spot if none was.
            to = target.IsDestroyed ? to : target.WorldBounds.Center;
            Position = Vector2.Lerp(from, to, t);
            this.Scaled(float.Lerp(1, LandingScale, t));
            yield return Wait.Frame;
        }

        Visible = false;
        CollectingAnimationEnd?.Invoke();
    }
}
