using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Matches;

/// <summary>Stores the running match, and judges at the next start whether it can go on.</summary>
public sealed class MatchSaver(
    Matchmaker matchmaker, PlayerStatsInPrefsDataProvider stats, IDateTimeProvider clock, BotGenerator bots)
{
    private const double RestoreWithinMinutes = 2.000001;

    public void WriteSave()
    {
        if (matchmaker is { MatchActive: true, CurrentMatch: { } match })
        {
            stats.SaveCurrentMatchState(match);
        }
    }

    public MatchInfo? GetMatch() => stats.PlayerStats.PreviousMatch;

    public bool CanRestorePreviousMatch()
    {
        try
        {
            return !stats.PlayerStats.PreviousMatchIsComplete
                && GetMatch() is { IsDuel: false } match
                && IsFresh()
                && bots.IsKnown(match.BotData);
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: CanRestorePreviousMatch", exception);
            return false;
        }
    }

    private bool IsFresh()
    {
        var savedAt = DateTimeHelper.ConvertFromUnixTimestamp(stats.PlayerStats.MatchSaveTimestamp);
        return (clock.Now() - savedAt).TotalMinutes < RestoreWithinMinutes;
    }
}
