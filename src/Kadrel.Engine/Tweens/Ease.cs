/*
 * Bends linear progress into the curve of an Ease. The ends are clamped before the switch, so no
 * curve has to hit 0 and 1 exactly, and OutBack is InBack turned round.
 */
namespace Kadrel.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Lets the Back curves leave [0, 1]: InBack at 0.5 is 0.25 * (1.35079 - 1.70158), about
    /// -0.088, and OutBack there about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps progress in [0, 1] to a share of the way, exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * MathF.Pow(1 - t, 2)),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod)),
        _ => t,
    };
}
