using Kadrel.Core.Difficulties;
using Kadrel.Engine.Injection;

namespace Kadrel.Dev.Soak;

/// <summary>Gives every round one of the shipped difficulties, to measure what it does.</summary>
public sealed class HeldDifficulty(DifficultySettingsProvider shipped, Difficulty difficulty) : IDifficultySettingsProvider
{
    public static Action<Bindings> At(Difficulty difficulty) =>
        bindings => bindings.Single<HeldDifficulty>().With(difficulty);

    public DifficultySettings GetDifficultySettings() => new()
    {
        SwitchingMode = DifficultySwitchingMode.Persistent,
        PersistentDifficulty = shipped.GetDifficultySettings().GetDifficultyInfo(difficulty),
    };
}
