namespace Kadrel.Dev.Soak;

public sealed record SoakFigures(
    int Matches = 0,
    int MatchesWon = 0,
    int Rounds = 0,
    int RoundsWon = 0,
    int BlockedRounds = 0,
    int TimeOuts = 0,
    int GameSeconds = 0) : IFigures<SoakFigures>
{
    public double RoundWinRate => Math.Round(RoundsWon / (double)Math.Max(1, Rounds), 3);

    public SoakFigures Plus(SoakFigures other) => new(
        Matches + other.Matches,
        MatchesWon + other.MatchesWon,
        Rounds + other.Rounds,
        RoundsWon + other.RoundsWon,
        BlockedRounds + other.BlockedRounds,
        TimeOuts + other.TimeOuts,
        GameSeconds + other.GameSeconds);
}
