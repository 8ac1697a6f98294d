/*
 * Drives a running game through the harness to check what leaving a match costs, where it leads
 * and when its dialog is refused. Each test builds a game of its own at the table, clicks buttons
 * by name or raises the dialog's event directly, then reads the screen and the resolved services.
 * No state passes between the tests, and each ends by asserting that the game recorded no errors.
 */
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.Leaving;
using Kadrel.App.Table;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class LeavingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_shows_its_cost_leads_to_the_modes_and_is_not_restored(bool isDuel)
    {
        using var game = TestGame.InMenu().SitDown(isDuel: isDuel).WaitForDeal();
        var bet = game.Match.Bet;

        game.Blur(seconds: 1).Click("PauseButton").Wait(0.5f).Click("PauseHomeButton").Wait(0.5f);
        // The warning must name the bet as a loss in a classic match and must not name it in a
        // duel.
        Assert.Equal(!isDuel, game.TextOf(nameof(LeaveMatchWarningView)).Contains($"-{bet}", StringComparison.Ordinal));

        game.Click("LeaveButton").Wait(20);
        Assert.Equal(!isDuel, game.Sees("PlayerRewardPanel"));

        game.Click("NextButton").WaitForScene(SceneNames.MENU_SCENE).WaitFor("StartButton");
        Assert.Equal(SceneNames.MENU_SCENE, game.Restart().Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_from_the_totals_stops_their_automatic_next_round()
    {
        using var game = TestGame.AtTable().Player.PlayRound().WaitFor("RoundHomeButton");

        // The long wait gives the automatic next round time to begin, so a table still waiting on
        // NextButton without a current match proves it was stopped.
        game.Click("RoundHomeButton").Wait(0.5f).Click("LeaveButton").Wait(125);

        Assert.True(game.CanClick("NextButton"));
        Assert.Null(game.Resolve<IMatchmaker>().CurrentMatch);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, "NextRoundButton")]
    [InlineData(true, "BonusButton")]
    public void A_round_that_is_ending_closes_the_dialog_and_refuses_it(bool decidesMatch, string whatFollows)
    {
        using var game = TestGame.AtTable().Click("HomeButton");
        // Adding the full ScoreToFinishMatch lets this round decide the match; adding 0 leaves it
        // open for another round.
        game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, decidesMatch ? game.Match.ScoreToFinishMatch : 0);

        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);
        for (var second = 0; second < 8; second++)
        {
            // Raising the event skips the button, so the refusal is tested even where no button
            // could be clicked.
            game.Resolve<MatchUIEvents>().OnClickOpenWarningPanel();
            Assert.False(game.Sees(nameof(LeaveMatchWarningView)));
            game.Wait(1);
        }

        game.WaitFor(whatFollows).Resolve<MatchUIEvents>().OnClickOpenWarningPanel();
        Assert.Equal(!decidesMatch, game.Sees(nameof(LeaveMatchWarningView)));
        Assert.Empty(game.Errors);
    }
}
