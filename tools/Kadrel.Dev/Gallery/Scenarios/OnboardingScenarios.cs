/*
 * Brings up onboarding hints for the gallery. Each scenario finds or builds a view and passes it
 * to Hint, which attaches it to the stage's behaviour, runs the two calls that bring it up and
 * waits half a second. The quests scenario has to add its view to the home screen first.
 */
using Kadrel.App.Menu.Home;
using Kadrel.App.Onboarding;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Gallery.Scenarios;

/// <summary>The game never starts its staged onboarding, so these start each stage by hand.</summary>
public sealed class OnboardingScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("spare-onboarding-collections", "OnboardingMainViewCollection/Bubble", game =>
            Hint<CollectionsOnboardingBehaviour>(game, game.All<OnboardingMainViewCollection>().Single())),
        new("spare-onboarding-league", "OnboardingLeaderBoard/Bubble", HintAtLeagues),
        new("spare-onboarding-league-row", "LeagueTableView/PlayerRow", game =>
        {
            // ScoreForPlace stores the score and returns the same game, so the tie with place 18
            // is saved before the hint and the tab open.
            HintAtLeagues(game.ScoreForPlace(TournamentType.Daily, 18));
            game.Click("LeaderboardTab").Wait(1);
        }),
        new("spare-onboarding-quests", "OnboardingMainViewQuests/Bubble", game =>
        {
            var home = game.All<HomeView>().Single();
            home.Add(new OnboardingQuestsGameView().At(0, 180));
            Hint<QuestsOnboardingBehaviour>(game, home.Add(new OnboardingMainViewQuests(home.RoyalPassBtn)));
        }),
    ];

    /// <summary>
    /// Single throws unless exactly one such view exists.
    /// </summary>
    private static void HintAtLeagues(TestGame game) =>
        Hint<LeaderboardOnboardingBehaviour>(game, game.All<OnboardingLeaderBoard>().Single());

    private static void Hint<TStage>(TestGame game, IOnboardingView view)
        where TStage : OnboardingBehaviour
    {
        var stage = game.Resolve<TStage>();
        stage.View = view;
        stage.OnMatchEnd();
        stage.ShowOnboarding();
        game.Wait(0.5f);
    }
}
