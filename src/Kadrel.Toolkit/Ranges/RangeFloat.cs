/*
 * Holds two float bounds, whose order is checked by Validate and not by the constructor.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Toolkit.Ranges;

public sealed class RangeFloat(float min, float max) : IValidated
{
    private const float Tolerance = 1e-7f;

    public float Min = min;
    public float Max = max;

    public RangeFloat()
        : this(0, 0)
    {
    }

    /// <summary>
    /// Bounds no more than 1e-7 apart count as a single value.
    /// </summary>
    public bool IsRange => Math.Abs(Min - Max) > Tolerance;

    public void Validate(AssetCheck check) => check.That(Min <= Max, nameof(Min), "must not exceed Max");
}
