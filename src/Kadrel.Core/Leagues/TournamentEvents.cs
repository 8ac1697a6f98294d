/*
 * Passes league news from the code that raises it to its subscribers. Handlers run inside the
 * raising call, and without subscribers a call does nothing.
 */
namespace Kadrel.Core.Leagues;

public sealed class TournamentEvents
{
    public event Action<TournamentType>? TournamentRewardWasCollected;

    /// <summary>A league was settled; the number is the player's place, from 1.</summary>
    public event Action<TournamentType, int>? TournamentComplete;

    /// <summary>
    /// TournamentsManager raises this once for a gain, whether or not a league is running.
    /// </summary>
    public event Action<int>? GetTrophies;

    public event Action<TournamentType>? LeagueStatusChanged;

    public void OnTournamentRewardWasCollected(TournamentType type) => TournamentRewardWasCollected?.Invoke(type);

    public void OnTournamentComplete(TournamentType type, int place) => TournamentComplete?.Invoke(type, place);

    public void OnGetTrophies(int count) => GetTrophies?.Invoke(count);

    public void OnLeagueStatusChanged(TournamentType type) => LeagueStatusChanged?.Invoke(type);
}
