namespace Kadrel.Core.Matches;

/// <summary>The player's level and trophies before and after a match, for the screens that follow it.</summary>
public sealed class PlayerLevelProgressModel
{
    public int FromXp { get; set; }

    public int ToXp { get; set; }

    public int PlayerLevel { get; set; }

    public int XpForLevel { get; set; }

    public int MedalLevelOnStartMatch { get; set; }

    public int BeforeMatchTrophies { get; set; }

    public int AfterMatchTrophies { get; set; }
}
