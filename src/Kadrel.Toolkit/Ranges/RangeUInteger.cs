/*
 * Holds two unsigned bounds as a record, so equal bounds make equal ranges; Validate, not the
 * constructor, checks their order.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Toolkit.Ranges;

public sealed record RangeUInteger(uint Min, uint Max) : IValidated
{
    public bool IsRange => Min != Max;

    /// <summary>Both bounds count as inside.</summary>
    public bool ValueInRange(uint value) => Min <= value && value <= Max;

    public void Validate(AssetCheck check) => check.That(Min <= Max, nameof(Min), "must not exceed Max");
}
