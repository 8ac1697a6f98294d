/*
 * Tells how a match ended; AppQuit is booked afterwards, for a match left open.
 */
namespace Kadrel.Core.Matches;

public enum GameResult
{
    Loose = 0,
    Win = 1,
    Leave = 2,
    AppQuit = 3,
}
