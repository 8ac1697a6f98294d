/*
 * Holds two integer bounds, whose order is checked by Validate and not by the constructor.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Toolkit.Ranges;

public sealed class RangeInteger(int min, int max) : IValidated
{
    public int Min = min;
    public int Max = max;

    public RangeInteger()
        : this(0, 0)
    {
    }

    /// <summary>
    /// False for 5 and 5, a pair that still holds one value.
    /// </summary>
    public bool IsRange => Min != Max;

    /// <summary>Both bounds count as inside.</summary>
    public bool ValueInRange(int value) => Min <= value && value <= Max;

    public void Validate(AssetCheck check) => check.That(Min <= Max, nameof(Min), "must not exceed Max");
}
