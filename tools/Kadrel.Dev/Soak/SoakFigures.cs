namespace Kadrel.Dev.Soak;

/// <summary>
/// What a soak played. Points and blocked rounds are split by side, so that a gap between the rounds won and the
/// matches won can be told apart from a fault in the scoring.
/// </summary>
public sealed record SoakFigures(
    int Matches = 0,
    int MatchesWon = 0,
    int Rounds = 0,
    int RoundsWon = 0,
    int BlockedRounds = 0,
    int BlockedRoundsWon = 0,
    int DrawnRounds = 0,
    int PointsWon = 0,
    int PointsLost = 0,
    int TimeOuts = 0,
    int GameSeconds = 0) : IFigures<SoakFigures>
{
    public double RoundWinRate => Math.Round(RoundsWon / (double)Math.Max(1, Rounds), 3);

    public double PointsPerRoundWon => Math.Round(PointsWon / (double)Math.Max(1, RoundsWon), 1);

    public double PointsPerRoundLost => Math.Round(PointsLost / (double)Math.Max(1, Rounds - RoundsWon - DrawnRounds), 1);

    public SoakFigures Plus(SoakFigures other) => new(
        Matches + other.Matches,
        MatchesWon + other.MatchesWon,
        Rounds + other.Rounds,
        RoundsWon + other.RoundsWon,
        BlockedRounds + other.BlockedRounds,
        BlockedRoundsWon + other.BlockedRoundsWon,
        DrawnRounds + other.DrawnRounds,
        PointsWon + other.PointsWon,
        PointsLost + other.PointsLost,
        TimeOuts + other.TimeOuts,
        GameSeconds + other.GameSeconds);
}
