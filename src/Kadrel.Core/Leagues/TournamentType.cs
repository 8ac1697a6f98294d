/*
 * Tells the two leagues apart in saves and lookups.
 */
namespace Kadrel.Core.Leagues;

public enum TournamentType
{
    Daily = 0,
    Weekly = 1,
}
