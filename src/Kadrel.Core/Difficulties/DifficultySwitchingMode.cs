namespace Kadrel.Core.Difficulties;

/// <summary>Which selector chooses the difficulty of a match.</summary>
public enum DifficultySwitchingMode
{
    Persistent = 0,
    Looping = 1,
    Sequence = 2,
    MatchPresetSequence = 3,
}
