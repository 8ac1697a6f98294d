using System.Collections.ObjectModel;

namespace Kadrel.Core.Difficulties;

/// <summary>The outcomes of successive matches.</summary>
public sealed class DifficultiesSequence : Collection<Difficulty>
{
    /// <summary>The entry nearest to the index.</summary>
    public Difficulty GetDifficultyByIndex(int index) =>
        Count == 0 ? Difficulty.Default : this[Math.Clamp(index, 0, Count - 1)];
}
