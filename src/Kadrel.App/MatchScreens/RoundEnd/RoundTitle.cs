/*
 * Gives a ribbon the colour and headline of a round's result, for both the count and the totals.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Matches;
using Kadrel.Engine.Localization;

namespace Kadrel.App.MatchScreens.RoundEnd;

internal static class RoundTitle
{
    public static readonly Term Draw = new("Лист1/match_result_draw");

    private static readonly Term Round = new("Лист1/match_round");
    private static readonly Term Won = new("Лист1/match_won");
    private static readonly Term Lost = new("Лист1/match_lost");

    public static void Announce(this Ribbon ribbon, RoundEndData round)
    {
        // Any result other than a win or a loss is shown as a draw.
        var (ramp, result) = round.Result switch
        {
            RoundResult.Win => (Ramp.Green, Won),
            RoundResult.Loose => (Ramp.Coral, Lost),
            _ => (Ramp.Blue, Draw),
        };
        ribbon.Ramp = ramp;
        // Built by a function, so the terms are read when the phrase is evaluated, not here.
        ribbon.Title.Phrase = new Phrase(() => $"{Round.Text} {round.RoundNumber} {result.Text}");
    }
}
