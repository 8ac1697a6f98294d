/*
 * Maps the switching mode to a selector class, which the container resolves. The mode is read anew
 * at each call, so a selector obtained earlier keeps its class when the cohort changes. Persistent
 * and unlisted values both get the persistent selector.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.Core.Difficulties;

public interface IDifficultySelectorFactory
{
    /// <summary>The selector for the switching mode of the active cohort.</summary>
    IDifficultySelector CreateDifficultySelector();
}

public sealed class DifficultySelectorFactory(Container container, IDifficultySettingsProvider settingsProvider)
    : IDifficultySelectorFactory
{
    public IDifficultySelector CreateDifficultySelector() => settingsProvider.GetDifficultySettings().SwitchingMode switch
    {
        DifficultySwitchingMode.Looping => container.Resolve<LoopingDifficultySelector>(),
        DifficultySwitchingMode.Sequence => container.Resolve<SequenceDifficultySelector>(),
        DifficultySwitchingMode.MatchPresetSequence => container.Resolve<MatchPresetDifficultySelector>(),
        _ => container.Resolve<PersistentDifficultySelector>(),
    };
}
