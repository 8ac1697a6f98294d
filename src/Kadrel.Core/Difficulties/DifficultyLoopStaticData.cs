using Kadrel.Engine.Assets;

namespace Kadrel.Core.Difficulties;

/// <summary>A range of player levels, both ends included.</summary>
public record RangeInfo
{
    public int Min { get; init; } = 1;

    public int Max { get; init; } = int.MaxValue;

    /// <summary>The range has no upper end.</summary>
    public bool ToInfinum { get; init; }

    public bool Holds(int level) => Min <= level && (ToInfinum || level <= Max);
}

/// <summary>The outcomes that players of some levels go round and round.</summary>
public sealed record DifficultyLoop : RangeInfo, IValidated
{
    public DifficultiesSequence Sequence { get; init; } = [];

    public void Validate(AssetCheck check) => check.NotEmpty(Sequence);
}

/// <summary>The settings of the looping mode.</summary>
public sealed record DifficultyLoopStaticData
{
    public IReadOnlyList<DifficultyLoop> DifficultyLoops { get; init; } = [];

    public float ResetLoopAfterOfflineHours { get; init; } = 24;

    [AssetReference]
    public required DifficultyInfo TutorialMatchesDifficultyInfo { get; init; }
}
