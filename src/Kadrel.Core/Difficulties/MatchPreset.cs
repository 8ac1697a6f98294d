using Kadrel.Engine.Assets;

namespace Kadrel.Core.Difficulties;

/// <summary>A round's difficulty with its weight among the others of a list.</summary>
public sealed record RarityForDifficultyInfo : IValidated
{
    [AssetReference]
    public required DifficultyInfo DifficultyInfo { get; init; }

    public int Rarity { get; init; }

    public void Validate(AssetCheck check) => check.NotNegative(Rarity);
}

/// <summary>
/// Steers a match toward an outcome, round by round. Anomaly rounds go the other way, to keep the match close.
/// </summary>
public sealed record MatchPreset : IValidated
{
    public string ID { get; init; } = "";

    public Difficulty Difficulty { get; init; }

    public IReadOnlyList<RarityForDifficultyInfo> FirstRoundPresets { get; init; } = [];

    public IReadOnlyList<RarityForDifficultyInfo> StandardPresets { get; init; } = [];

    public IReadOnlyList<RarityForDifficultyInfo> AnomalyPresets { get; init; } = [];

    /// <summary>No anomaly once the side that is meant to lose has this score.</summary>
    public int ScoreTarget { get; init; }

    /// <summary>No anomaly once that side has won this many rounds.</summary>
    public int AnomalyRoundsTarget { get; init; }

    /// <summary>The lowest roll that launches an anomaly, for each attempt in a row.</summary>
    public IReadOnlyList<int> AnomalyPresetsLaunchRarity { get; init; } = [];

    public void Validate(AssetCheck check)
    {
        check.That(!string.IsNullOrWhiteSpace(ID), nameof(ID), "must not be blank");
        check.NotEmpty(FirstRoundPresets);
        check.NotEmpty(StandardPresets);
        if (ScoreTarget > 0 && AnomalyRoundsTarget > 0)
        {
            check.NotEmpty(AnomalyPresets);
            check.NotEmpty(AnomalyPresetsLaunchRarity);
        }
    }
}
