namespace Kadrel.Core.Difficulties;

public interface IDifficultySelectorFactory
{
    /// <summary>The selector for the switching mode of the active cohort.</summary>
    IDifficultySelector CreateDifficultySelector();
}
