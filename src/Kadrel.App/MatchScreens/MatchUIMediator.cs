/*
 * Gives the table one object through which to show and hide the result screens, the round end view
 * and the error panel. The constructor takes the views that exist with the interface, and
 * Construct adds the injected result views and services. Showing a result hides the player group,
 * and the events for the next click and for leaving the match are handled here too.
 */
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens;

/// <summary>The table's way to the screens that cover it. It keeps the banner up for as long as its scene lives.</summary>
public sealed class MatchUIMediator(
    RoundEndView roundEndView,
    ErrorMessagePanel errorMessagePanel,
    Node playerGroupMask) : Component
{
    private ICustomAdvertisementService _advertisementService = null!;

    public MatchEndVictoryView EndVictoryView { get; private set; } = null!;

    public MatchEndDefeatView EndDefeatView { get; private set; } = null!;

    public RoundEndView RoundEndView => roundEndView;

    public Node PlayerGroupMask => playerGroupMask;

    /// <summary>
    /// Must run before OnStart, which already uses the advertisement service, and before any result
    /// is shown or hidden.
    /// </summary>
    public void Construct(
        ICustomAdvertisementService advertisementService,
        MatchUIEvents matchUIEvents,
        MatchEndVictoryView victoryView,
        MatchEndDefeatView defeatView)
    {
        (_advertisementService, EndVictoryView, EndDefeatView) = (advertisementService, victoryView, defeatView);
        matchUIEvents.MatchEndNextClick += OnMatchEndNextClick;
        matchUIEvents.StartLeavingFromMatch += OnMatchLeaveClickWarningView;
    }

    public void ShowVictoryView() => ShowResult(EndVictoryView);

    public void ShowDefeatView() => ShowResult(EndDefeatView);

    public void HideVictoryView() => EndVictoryView.Hide();

    public void HideDefeatView() => EndDefeatView.Hide();

    public void ShowErrorPanel(string message, float autoHideAfter) => errorMessagePanel.Show(message, autoHideAfter);

    protected override void OnStart() => _advertisementService.ShowBanner();

    protected override void OnDestroyed() => _advertisementService.HideBanner();

    private void ShowResult(MatchEndView screen)
    {
        // Nothing in this class switches the group on again.
        PlayerGroupMask.Active = false;
        screen.Show();
    }

    private void OnMatchEndNextClick()
    {
        // Time is resumed before the screens go. Both are hidden without a check of which one was
        // up.
        TimeManagerStatic.ResumeTime();
        HideVictoryView();
        HideDefeatView();
    }

    private void OnMatchLeaveClickWarningView() => PlayerGroupMask.Active = false;
}
