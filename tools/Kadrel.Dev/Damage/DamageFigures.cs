using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Damage;

public sealed record DamageFigures : IFigures<DamageFigures>
{
    public int Saves { get; init; }

    /// <summary>How many saves had each kind of damage.</summary>
    public SortedDictionary<string, int> Kinds { get; init; } = [];

    /// <summary>The records that were damaged; an empty name stands for the file as a whole.</summary>
    public SortedSet<string> Keys { get; init; } = [];

    /// <summary>Rounds played after the start.</summary>
    public int Rounds { get; init; }

    public DamageFigures Plus(DamageFigures other) => new()
    {
        Saves = Saves + other.Saves,
        Kinds = new(Kinds.Concat(other.Kinds).AggregateBy(kind => kind.Key, 0, (sum, kind) => sum + kind.Value).ToDictionary()),
        Keys = [.. Keys, .. other.Keys],
        Rounds = Rounds + other.Rounds,
    };
}
