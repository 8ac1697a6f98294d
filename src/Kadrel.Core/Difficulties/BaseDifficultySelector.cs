using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Difficulties;

/// <summary>Only Classic matches that are no duels get a difficulty chosen; all others get the persistent one.</summary>
public abstract class BaseDifficultySelector(IDifficultySettingsProvider settingsProvider) : IDifficultySelector
{
    public virtual bool PersistentForRounds => true;

    /// <summary>Kept from the first use, so that a change of cohort does not reach a run that is under way.</summary>
    protected DifficultySettings Settings => field ??= settingsProvider.GetDifficultySettings();

    protected (DifficultyInfo Info, Difficulty Difficulty) Persistent => AsItIs(Settings.PersistentDifficulty);

    public (DifficultyInfo Info, Difficulty Difficulty) GetMatchDifficulty(MatchInfo match) =>
        match is { GameMode: GameMode.Classic, IsDuel: false } ? SelectForClassic(match) : Persistent;

    protected static (DifficultyInfo Info, Difficulty Difficulty) AsItIs(DifficultyInfo info) => (info, info.Difficulty);

    protected abstract (DifficultyInfo Info, Difficulty Difficulty) SelectForClassic(MatchInfo match);

    protected (DifficultyInfo Info, Difficulty Difficulty) FallBack(string error)
    {
        ProjectLogger.LogError(error);
        return Persistent;
    }

    protected (DifficultyInfo Info, Difficulty Difficulty) RefuseSwitchingMode() =>
        FallBack($"ERROR: Invalid switching mode '{Settings.SwitchingMode}' for {GetType().Name}");
}
