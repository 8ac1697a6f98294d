using Kadrel.Engine.Assets;

namespace Kadrel.Core.Rules.Dealing;

/// <summary>A bucket of an arranged deal: so many tiles whose lower end lies in a range.</summary>
public sealed record TilesDrop(int Min, int Max, int Count = 2) : IValidated
{
    public bool ValueInRange(int value) => Min <= value && value <= Max;

    public void Validate(AssetCheck check)
    {
        check.That(Min <= Max, nameof(Min), "must not exceed Max");
        check.NotNegative(Count);
    }

    public override string ToString() => $"[ {Min}, {Max} ] : ( {Count} )";
}
