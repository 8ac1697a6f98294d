/*
 * Checks two hints for new players: one shown on a live menu tab, and one whose controller is
 * built by hand around a bare node. The second gets event objects of its own, so only the events
 * raised in the test reach it.
 */
using System.Numerics;
using Kadrel.App.Kit.Views;
using Kadrel.App.MatchScreens;
using Kadrel.App.Onboarding;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Onboarding;

public sealed class OnboardingHintTests
{
    [Fact]
    public void A_hint_reports_its_button_once_and_leaves_it_as_it_was()
    {
        using var game = TestGame.InMenu();
        List<int> clicks = [];
        Assert.False(game.Sees("Bubble"));
        game.All<OnboardingLeaderBoard>().Single().ShowHint(new OnboardingHint(new Term("Лист1/_onboarding_lb_step_1_0"), [1], clicks.Add));
        Assert.True(game.Wait(0.4f).Sees("Bubble"));

        // The tab is clicked twice, yet the callback may add its 1 only once. By then the bubble
        // is gone and the tab is back at full scale.
        game.Click("LeaderboardTab").Click("HomeTab").Click("LeaderboardTab").Wait(0.3f);

        Assert.Equal([1], clicks);
        Assert.False(game.Sees("Bubble"));
        Assert.Equal(Vector2.One, game.Find<Node>("LeaderboardTab").Scale);
    }

    [Fact]
    public void The_hint_at_the_opponent_stays_away_once_their_profile_was_opened()
    {
        using var game = TestGame.AtTable();
        var (view, match, ui) = (new SimpleView(new Node()), new MatchEvents(), new MatchUIEvents());
        using var hint = new MatchBotProfileOnboardingViewController(
            view, match, ui, game.Resolve<IMatchmaker>(), game.Resolve<IPlayerStatsDataProvider>(), game.Resolve<OnboardingDataProvider>());
        hint.Initialize();

        match.OnRoundStarted();
        Assert.True(view.Visible);
        // Opening the profile has to hide the view and also keep the next round start from showing
        // it again.
        ui.OnShowBotProfile();
        match.OnRoundStarted();

        Assert.False(view.Visible);
    }
}
