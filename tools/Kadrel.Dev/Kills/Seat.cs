using System.Globalization;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Kills;

/// <summary>
/// Where the player sits: at the table of a match that a start soon after should take up again, with its round and
/// scores, or away from it.
/// </summary>
public sealed record Seat(int Round, int PlayerScore, int BotScore)
{
    public static readonly Seat Away = new(0, 0, 0);

    public bool IsAtTable => Round > 0;

    /// <summary>A duel is not kept, nor a match that is decided or left; one given up for a long absence is at the menu.</summary>
    public static Seat Of(TestGame game) =>
        game.Scene == SceneNames.GAME_SCENE
        && game.Resolve<Matchmaker>() is { MatchActive: true, CurrentMatch: { IsDuel: false, Scores: [var player, var bot] } match }
            ? new Seat(match.CurrentRound, player, bot)
            : Away;

    public static Seat Parse(IReadOnlyList<string> words) =>
        words is [var round, var player, var bot] ? new Seat(Number(round), Number(player), Number(bot)) : Away;

    /// <summary>The words that <see cref="Parse"/> reads.</summary>
    public string Words => IsAtTable ? $"{Round} {PlayerScore} {BotScore}" : "";

    public override string ToString() => IsAtTable ? $"round {Round} at {PlayerScore}:{BotScore}" : "away from the table";

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
