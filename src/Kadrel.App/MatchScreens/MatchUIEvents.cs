/*
 * Passes clicks and phase changes between objects of a match that do not know each other.
 * MatchUIEvents implements both interfaces, and each On method raises the event of the same name
 * at once, on the caller's stack. Nothing is stored, so a listener that subscribes late misses
 * what was raised before. Some members exist on the class alone, and whoever needs those must ask
 * for MatchUIEvents itself.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Opponent;

namespace Kadrel.App.MatchScreens;

/// <summary>The raising side of <see cref="MatchUIEvents"/>.</summary>
public interface IMatchUIEventHandler
{
    void OnMatchEndNextClick();

    void OnShowMatchEndOnboarding();

    void OnMatchEndRemindShowed();

    void OnMatchEndWithLevelUp(int newLevel);

    void OnShowSettingsClick();

    void OnMatchEndHideViews();

    void OnUpdateBotInfo(PlayerStatsModel botModel);

    void OnStartLeavingFromMatch();

    /// <summary>
    /// The action travels with the event as an argument, and raising the event does not run it.
    /// </summary>
    void OnShowNextViewAfterAds(InterstitialPlacement placement, Action nextViewShowAction);

    void OnShowPause();
}

/// <summary>The listening side of <see cref="MatchUIEvents"/>.</summary>
public interface IMatchUIEvents
{
    event Action? MatchEndNextClick;

    event Action? ShowMatchEndOnboarding;

    event Action? MatchEndRemindShowed;

    event Action<int>? MatchEndWithLevelUp;

    event Action? ShowSettingsClick;

    event Action? ShowPause;

    /// <summary>A new match begins in the same scene.</summary>
    event Action? MatchEndHideViews;

    event Action<PlayerStatsModel>? UpdateBotInfo;

    event Action? StartLeavingFromMatch;

    /// <summary>
    /// Listeners can reach this through the interface, but its raising method is on the class only.
    /// </summary>
    event Action? CloseLeaveWarningMessage;
}

/// <summary>Lets the table and the screens of a match tell each other of clicks and phases. It dies with its scene.</summary>
public sealed class MatchUIEvents : IMatchUIEvents, IMatchUIEventHandler
{
    public event Action? MatchEndNextClick;

    public event Action? ShowMatchEndOnboarding;

    public event Action? MatchEndRemindShowed;

    public event Action<int>? MatchEndWithLevelUp;

    public event Action? ShowSettingsClick;

    public event Action? ShowPause;

    public event Action? MatchEndHideViews;

    public event Action<PlayerStatsModel>? UpdateBotInfo;

    /// <summary>
    /// Absent from both interfaces, like ClickOpenWarningPanel: raising it and listening to it both
    /// take the concrete class.
    /// </summary>
    public event Action? ShowBotProfile;

    public event Action? StartLeavingFromMatch;

    public event Action? ClickOpenWarningPanel;

    public event Action? CloseLeaveWarningMessage;

    /// <summary>
    /// The raising method is in IMatchUIEventHandler, while the event is not in IMatchUIEvents, so
    /// a subscriber needs the concrete class.
    /// </summary>
    public event Action<InterstitialPlacement, Action>? ShowNextViewAfterAds;

    public void OnMatchEndNextClick() => MatchEndNextClick?.Invoke();

    public void OnShowMatchEndOnboarding() => ShowMatchEndOnboarding?.Invoke();

    public void OnMatchEndRemindShowed() => MatchEndRemindShowed?.Invoke();

    public void OnMatchEndWithLevelUp(int newLevel) => MatchEndWithLevelUp?.Invoke(newLevel);

    public void OnShowSettingsClick() => ShowSettingsClick?.Invoke();

    public void OnShowPause() => ShowPause?.Invoke();

    public void OnMatchEndHideViews() => MatchEndHideViews?.Invoke();

    public void OnUpdateBotInfo(PlayerStatsModel botModel) => UpdateBotInfo?.Invoke(botModel);

    public void OnShowBotProfile() => ShowBotProfile?.Invoke();

    public void OnStartLeavingFromMatch() => StartLeavingFromMatch?.Invoke();

    public void OnClickOpenWarningPanel() => ClickOpenWarningPanel?.Invoke();

    public void OnCloseLeaveWarningMessage() => CloseLeaveWarningMessage?.Invoke();

    /// <summary>
    /// The subscriber decides when to call the action. With no subscriber nothing happens here, and
    /// the next view is not shown by this call.
    /// </summary>
    public void OnShowNextViewAfterAds(InterstitialPlacement placement, Action nextViewShowAction) =>
        ShowNextViewAfterAds?.Invoke(placement, nextViewShowAction);
}
