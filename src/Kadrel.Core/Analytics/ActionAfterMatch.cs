namespace Kadrel.Core.Analytics;

/// <summary>What the player chose to do when a match was over. Reported by number.</summary>
public enum ActionAfterMatch
{
    Revenge = 0,
    NewGame = 1,
    Home = 2,
    Restart = 3,
}
