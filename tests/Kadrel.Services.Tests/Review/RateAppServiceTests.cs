/*
 * Asks for a review in a running game, answers the dialog by button name and compares the events
 * raised with the line in the review journal. AskForReview routes both events into _outcomes, so a
 * repeated or contradictory answer shows up as an extra entry.
 */
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Services.Local;
using Kadrel.Services.Review;

namespace Kadrel.Services.Tests.Review;

public sealed class RateAppServiceTests
{
    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData("SubmitReviewButton", "\"stars\":4}")]
    [InlineData("CloseReviewButton", "\"stars\":null}")]
    public void The_answer_is_recorded_and_completes_the_request_once(string button, string recorded)
    {
        using var game = TestGame.InMenu();
        AskForReview(game).WaitFor("ReviewStar4").Wait(1);
        Assert.False(game.CanClick("SubmitReviewButton"));

        // A star is chosen in both cases, but closing the dialog still records null: only
        // submitting keeps the choice.
        game.Click("ReviewStar4").Click(button).Wait(1);

        Assert.Equal(["complete"], _outcomes);
        Assert.EndsWith(recorded, Assert.Single(game.Journal(SdkName.Review)));
        Assert.False(game.Sees("ReviewDialog"));
    }

    [Fact]
    public void A_refused_request_launches_nothing()
    {
        using var game = TestGame.InMenu();
        game.Sdk(SdkName.Review).IsFailing = true;

        AskForReview(game).Wait(1);

        Assert.Equal(["error"], _outcomes);
        Assert.Contains("RateApp:S:Error requestFlow ErrorRequestingFlow", game.Errors.First());
    }

    /// <summary>
    /// Subscribes before the request so that no answer is missed. Call it once per game, since each
    /// call adds another pair of handlers.
    /// </summary>
    private TestGame AskForReview(TestGame game)
    {
        game.Resolve<IRateAppEvents>().RateComplete += () => _outcomes.Add("complete");
        game.Resolve<IRateAppEvents>().RateError += () => _outcomes.Add("error");
        game.Resolve<IRateAppService>().RateUs();
        return game;
    }
}
