using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Titles;

namespace Kadrel.Core.Matches;

/// <summary>Tells from where to where the XP and trophy bars move after a match.</summary>
public sealed class LevelProgressReader(
    IMatchmaker matchmaker,
    IPlayerProfileDataProvider profile,
    PlayerCurrencyManager currency,
    TitlesManager titles,
    IPlayerTrophiesGetter trophies)
{
    public PlayerLevelProgressModel Current() => PlayerLevelProgressModel.Snapshot(profile, currency, titles, trophies);

    public PlayerLevelProgressModel OverLastMatch()
    {
        var progress = Current();
        if (matchmaker.PreviousMatch?.PlayerLevelProgress is { } start)
        {
            // XP counts within a level, so the bar of a new level fills from empty.
            progress.FromXp = start.PlayerLevel < profile.Level ? 0 : start.FromXp;
            progress.PlayerLevel = start.PlayerLevel;
            progress.MedalLevelOnStartMatch = start.MedalLevelOnStartMatch;
            progress.BeforeMatchTrophies = start.BeforeMatchTrophies;
        }

        return progress;
    }
}
