/*
 * Plays a number of matches in one game instance and returns their summed figures. Play walks to
 * the table for each match, and PlayMatch then plays until the matchmaker has no current match,
 * with the board and round checks polled along the way. A failed check throws and ends the whole
 * run, so figures come back only from a run that passed.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Soak;

/// <summary>One new player's run of matches, played through the pointer and checked all the way.</summary>
public sealed record SoakRun(GameSetup Setup, GameMode Mode, int Matches) : IRun<SoakFigures>
{
    public const double UsualTimeOutChance = 0.02;

    // Long enough for the result screen to count out its rewards after the last match.
    private const float LastResultSeconds = 5;

    public double TimeOutChance { get; init; } = UsualTimeOutChance;

    /// <summary>Holds every round at this difficulty, in place of the usual sequence.</summary>
    public Difficulty? Difficulty { get; init; }

    /// <summary>
    /// Names one mode and a match count, so a count of at most SoakVerb's run length is planned as
    /// a single run with the same seed and is played in the process that gets it.
    /// </summary>
    public string[] Arguments =>
    [
        "soak", "--matches", $"{Matches}", "--mode", $"{Mode}", .. Setup.ToArguments(), "--time-outs", $"{TimeOutChance}",
        .. Difficulty is null ? Array.Empty<string>() : ["--difficulty", $"{Difficulty}"],
    ];

    public SoakFigures Play()
    {
        using var game = TestGame.InMenu(Difficulty is { } held ? Setup with { Rebind = HeldDifficulty.At(held) } : Setup);
        game.Player.TimeOutChance = TimeOutChance;
        // RoundChecks subscribes to the match events when constructed, so it has to exist before
        // the first match starts; both checkers then serve all the matches.
        var (way, board, rounds) = (new WayToTable(game, Mode, Setup.Seed), new BoardChecks(game), new RoundChecks(game));
        var won = 0;
        for (var i = 0; i < Matches; i++)
        {
            way.Walk();
            won += PlayMatch(game, board, rounds) ? 1 : 0;
        }

        ThrowOnUnexpectedError(game.Wait(LastResultSeconds));

        return rounds.Figures with
        {
            Matches = Matches,
            MatchesWon = won,
            TimeOuts = game.Player.TimeOuts,
            GameSeconds = (int)Time.UnscaledElapsed,
        };
    }

    private bool PlayMatch(TestGame game, BoardChecks board, RoundChecks rounds)
    {
        var (match, before) = (game.Match, Balances.Of(game));
        if (match.GameMode != Mode)
        {
            throw new DriveException($"A match of {match.GameMode} began instead of {Mode}.");
        }

        var locations = game.Resolve<LocationsManager>();
        // Read before play, since the expected balances are worked out from the state at the
        // start.
        var (city, cityTrophies) = (locations.GetCityExtended(match.CityId)!, locations.GetCurrentCityState()!.Trophies);
        var matchmaker = game.Resolve<IMatchmaker>();
        game.Player.PlayUntil(IsOver, description: "the end of the match");
        ThrowOnUnexpectedError(game);

        before.AfterMatch(city, cityTrophies, rounds.PlayerLeads, match.BonusBank, Balances.RunningLeagues(game))
            .Expect(game, "After a match");
        return rounds.PlayerLeads;

        bool IsOver()
        {
            // The checks come before the end test, so a fault noted as the match ends is still
            // thrown.
            board.Check();
            rounds.Check();
            return matchmaker.CurrentMatch is null;
        }
    }

    private static void ThrowOnUnexpectedError(TestGame game)
    {
        if (game.UnexpectedErrors().FirstOrDefault() is { } error)
        {
            throw new DriveException(error);
        }
    }
}
