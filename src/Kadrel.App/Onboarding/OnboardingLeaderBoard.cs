/*
 * Extends the button hint with two switches on the leaderboard itself. Construct must run before
 * the first hint, because ShowHint uses the leaderboard it stores.
 */
using Kadrel.App.Leaderboard;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Onboarding;

/// <summary>Points at the leagues, and has the player's row stand out when they open.</summary>
public sealed class OnboardingLeaderBoard(Pressable openLeaderboardButton)
    : OnboardingHintView(openLeaderboardButton), ILeaderboardOnboardingView
{
    private LeaderBoardUI _leaderBoardUI = null!;

    public void Construct(LeaderboardUIEvents events, LeaderBoardUI leaderBoardUI)
    {
        _leaderBoardUI = leaderBoardUI;
        // Opening the leaderboard by any route removes the hint.
        events.ShowLeaderboard += Hide;
    }

    public bool CheckLeagueReward() => _leaderBoardUI.CheckTournaments();

    public override void ShowHint(OnboardingHint hint)
    {
        base.ShowHint(hint);
        // Both switches are set on every hint, so one without the row highlight turns them off
        // again.
        _leaderBoardUI.HighLightPlayer(hint.HighlightsPlayerRow);
        _leaderBoardUI.SetDontCheckTournamentsBeforeOpening(hint.HighlightsPlayerRow);
    }
}
