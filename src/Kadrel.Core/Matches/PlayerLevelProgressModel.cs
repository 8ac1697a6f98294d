/*
 * Holds the figures that show how a match moved the player's XP and trophies. Snapshot gives both
 * sides of each pair the same value, and the setters let the later side be changed afterwards.
 * Matchmaker takes a snapshot while preparing a match and passes it on to PreviousMatch at the
 * end.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Titles;

namespace Kadrel.Core.Matches;

/// <summary>The player's level and trophies before and after a match, for the screens that follow it.</summary>
public sealed class PlayerLevelProgressModel
{
    public int FromXp { get; set; }

    /// <summary>
    /// With 120 XP in the profile, a snapshot sets both FromXp and this to 120.
    /// </summary>
    public int ToXp { get; set; }

    public int PlayerLevel { get; set; }

    public int XpForLevel { get; set; }

    public int MedalLevelOnStartMatch { get; set; }

    public int BeforeMatchTrophies { get; set; }

    public int AfterMatchTrophies { get; set; }

    /// <summary>The present moment, in which nothing moves.</summary>
    public static PlayerLevelProgressModel Snapshot(
        IPlayerProfileDataProvider profile,
        PlayerCurrencyManager currency,
        TitlesManager titles,
        IPlayerTrophiesGetter trophies) => new()
        {
            PlayerLevel = profile.Level,
            XpForLevel = currency.GetXpForCurrentLevel(),
            FromXp = profile.XP,
            ToXp = profile.XP,
            MedalLevelOnStartMatch = titles.GetActiveTitleMedalLevel(),
            BeforeMatchTrophies = trophies.GetCollectedTrophies(),
            AfterMatchTrophies = trophies.GetCollectedTrophies(),
        };
}
