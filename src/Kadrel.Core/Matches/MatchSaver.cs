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

    // A match at the table is saved again this often, so that a kill finds its save fresh whenever it comes.
    private static readonly TimeSpan RefreshEvery = TimeSpan.FromSeconds(5);

    public void WriteSave()
    {
        if (matchmaker is { MatchActive: true, CurrentMatch: { } match })
        {
            stats.SaveCurrentMatchState(match);
        }
    }

    /// <summary>
    /// Saves a match at the table again once its save has aged, or the clock has been put behind it; also one taken up
    /// after a kill whose player has not yet come back to it, so that a second kill there finds it as fresh.
    /// </summary>
    public void KeepFresh()
    {
        if (matchmaker is { MatchActive: true, CurrentMatch.IsDuel: false }
            && (matchmaker.State != MatchState.NotStarted || matchmaker.IsAtTable)
            && SavedFor() is var age
            && (age >= RefreshEvery || age < TimeSpan.Zero))
        {
            WriteSave();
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

    private bool IsFresh() => SavedFor().TotalMinutes < RestoreWithinMinutes;

    private TimeSpan SavedFor() =>
        clock.Now() - DateTimeHelper.ConvertFromUnixTimestamp(stats.PlayerStats.MatchSaveTimestamp);
}
