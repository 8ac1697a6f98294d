/*
 * Hosts the league screen as a tab: showing it raises ShowLeaderboard, hiding it also hides the
 * screen, and a click on its button is only passed on to the global events.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Leagues;

namespace Kadrel.App.Leaderboard;

/// <summary>The bottom bar's tab that hosts the leagues.</summary>
public sealed class LeaderboardView : BaseView
{
    private LeaderboardUIEvents _events = null!;
    private LeaderboardGlobalUIEvents _globalEvents = null!;

    public LeaderboardView() => Add(Screen);

    public LeaderBoardUI Screen { get; } = new();

    public void Construct(LeaderboardUIEvents events, LeaderboardGlobalUIEvents globalEvents) =>
        (_events, _globalEvents) = (events, globalEvents);

    public override void Show()
    {
        base.Show();
        // Raised after the base call, so listeners find the tab already shown.
        _events.OnShow();
    }

    public override void Hide()
    {
        base.Hide();
        Screen.Hide();
    }

    public override void ClickShowBtn() => _globalEvents.OnClickShowBtn();
}
