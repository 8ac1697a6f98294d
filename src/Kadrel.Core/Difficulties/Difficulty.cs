namespace Kadrel.Core.Difficulties;

/// <summary>The outcome for the player that a round or a match is steered toward.</summary>
public enum Difficulty
{
    Default = 0,
    Win = 5,
    Loose = 6,
}

public static class DifficultyExtension
{
    public static string GetLogChar(this Difficulty difficulty) => difficulty switch
    {
        Difficulty.Win => "W",
        Difficulty.Loose => "L",
        _ => "D",
    };
}
