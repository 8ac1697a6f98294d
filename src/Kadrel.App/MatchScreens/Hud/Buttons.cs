/*
 * Places the home and pause buttons and ties them to the pause panel and the match events.
 * Construct must run before OnCreated, which subscribes to the events it stores. The home button
 * here and the one on the pause panel share one handler, which only asks to leave through the UI
 * events. RoundEnd locks both home buttons and PrepareToStart unlocks them.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.Settings;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>The home and pause buttons above the table.</summary>
public sealed class Buttons : Node
{
    private const float Margin = 34;

    private readonly IconButton _homeButton = new(Glyphs.Home);
    private readonly IconButton _pauseButton = new(Glyphs.Pause);
    private readonly PauseView _pausePanel;
    private MatchUIEvents _matchUIEvents = null!;
    private MatchEvents _matchEvents = null!;
    private SoundEvents _soundEvents = null!;

    public Buttons(PauseView pausePanel)
    {
        _pausePanel = pausePanel;
        this.Stretch().Holding(
            _homeButton.Named("HomeButton").Pin(Anchors.TopLeft, Margin, Space.Medium),
            _pauseButton.Named("PauseButton").Pin(Anchors.TopRight, Margin, Space.Medium));
    }

    public void Construct(MatchUIEvents matchUIEvents, MatchEvents matchEvents, SoundEvents soundEvents) =>
        (_matchUIEvents, _matchEvents, _soundEvents) = (matchUIEvents, matchEvents, soundEvents);

    public void LockPauseBtn() => _pauseButton.Interactable = false;

    public void UnlockPauseBtn() => _pauseButton.Interactable = true;

    /// <summary>
    /// Answers CloseLeaveWarningMessage, so choosing to stay also closes the pause panel. The click
    /// sound for that choice is played here.
    /// </summary>
    public void HidePause()
    {
        _pausePanel.Hide();
        _soundEvents.OnPlayButtonSound();
    }

    protected override void OnCreated()
    {
        _homeButton.Clicked = _pausePanel.HomeButton.Clicked = AskToLeave;
        _pauseButton.Clicked = ShowPause;
        _matchUIEvents.StartLeavingFromMatch += _pausePanel.Hide;
        _matchUIEvents.CloseLeaveWarningMessage += HidePause;
        _matchEvents.PrepareToStart += UnlockHome;
        _matchEvents.RoundEnd += LockHome;
    }

    protected override void OnDestroyed()
    {
        _matchEvents.PrepareToStart -= UnlockHome;
        _matchEvents.RoundEnd -= LockHome;
    }

    private void UnlockHome(MatchInfo match) => _homeButton.Interactable = _pausePanel.HomeButton.Interactable = true;

    private void LockHome(RoundEndType ending) => _homeButton.Interactable = _pausePanel.HomeButton.Interactable = false;

    /// <summary>
    /// Only raises the request. LeaveMatchWarningViewController listens for it and decides whether
    /// the dialog may open.
    /// </summary>
    private void AskToLeave()
    {
        _soundEvents.OnPlayButtonSound();
        _matchUIEvents.OnClickOpenWarningPanel();
    }

    private void ShowPause()
    {
        _pausePanel.Show();
        _soundEvents.OnPlayButtonSound();
    }
}
