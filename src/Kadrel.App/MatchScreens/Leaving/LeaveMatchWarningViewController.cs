/*
 * Connects the request to leave with the dialog and its two answers. The constructor subscribes,
 * and Dispose has to be called to undo that. PrepareToStart fills the dialog for the coming match
 * and lets it open; RoundEnd closes it. Leaving and staying are only announced through
 * MatchUIEvents, and the listeners there do the rest.
 */
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Cities;

namespace Kadrel.App.MatchScreens.Leaving;

/// <summary>Opens the leave dialog, but only while there is a match that can still be left.</summary>
public sealed class LeaveMatchWarningViewController : IDisposable
{
    private readonly LeaveMatchWarningView _view;
    private readonly RoundEndView _roundEndView;
    private readonly MatchEvents _matchEvents;
    private readonly MatchUIEvents _matchUIEvents;
    private readonly LocationsManager _locationsManager;
    private readonly SoundEvents _sounds;
    private bool _roundIsOn;

    public LeaveMatchWarningViewController(
        LeaveMatchWarningView view,
        RoundEndView roundEndView,
        MatchEvents matchEvents,
        MatchUIEvents matchUIEvents,
        LocationsManager locationsManager,
        SoundEvents sounds)
    {
        (_view, _roundEndView, _matchEvents) = (view, roundEndView, matchEvents);
        (_matchUIEvents, _locationsManager, _sounds) = (matchUIEvents, locationsManager, sounds);
        matchUIEvents.ClickOpenWarningPanel += Open;
        matchEvents.PrepareToStart += OnPrepareToStart;
        matchEvents.RoundEnd += OnRoundEnd;
    }

    public void Dispose()
    {
        _matchUIEvents.ClickOpenWarningPanel -= Open;
        _matchEvents.PrepareToStart -= OnPrepareToStart;
        _matchEvents.RoundEnd -= OnRoundEnd;
    }

    // A round that is being scored may decide the match. The totals show only when it did not.
    private void Open()
    {
        if (_roundIsOn || _roundEndView.TableViewIsActive)
        {
            _view.Show();
        }
    }

    private void OnPrepareToStart(MatchInfo match)
    {
        // The costs are read once here, so the dialog keeps these figures until the next
        // PrepareToStart.
        _view.UpdateData(match.IsDuel, match.Bet, _locationsManager.GetLeaveTrophiesCost(), LeaveFromMatch, CloseWarningMessage);
        _roundIsOn = true;
    }

    private void OnRoundEnd(RoundEndType ending)
    {
        _roundIsOn = false;
        // The dialog may be open when the round ends, and its question must not stand while the
        // round is scored.
        _view.Hide();
    }

    private void LeaveFromMatch()
    {
        _sounds.OnPlayButtonSound();
        // Hidden before the event is raised, because a listener shows the result of leaving during
        // that call.
        _view.Hide();
        _matchUIEvents.OnStartLeavingFromMatch();
    }

    private void CloseWarningMessage()
    {
        _view.Hide();
        // No click sound here: Buttons.HidePause answers this event and plays it.
        _matchUIEvents.OnCloseLeaveWarningMessage();
    }
}
