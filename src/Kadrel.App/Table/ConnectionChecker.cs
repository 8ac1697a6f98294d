/*
 * Watches the network and the app's focus during a round. Construct has to supply the services
 * first; StartRound then starts play and arms both checks. From there OnUpdate shows the popup and
 * stops time when the network is down, and a press of the retry button takes the popup away once
 * the network is back. OnFocusChanged times absences and sends an overlong one to the menu.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Clock;

namespace Kadrel.App.Table;

/// <summary>Holds the round while the network is down, and gives up a match that was long in the background.</summary>
public sealed partial class ConnectionChecker : Node
{
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromMinutes(2);

    private IDevice _device = null!;
    private IDateTimeProvider _clock = null!;
    private IGameSessionProvider _session = null!;
    private GameplayManager _gameplay = null!;
    private ICustomAnalyticsService _analytics = null!;
    private ICustomAdvertisementService _ads = null!;
    private IScenesLoadingManager _scenes = null!;
    private SoundEvents _sounds = null!;
    private DateTime? _focusLostAt;
    private bool _initialized;
    private bool _startedWithNetwork;

    public void Construct(
        IDevice device,
        IDateTimeProvider clock,
        IGameSessionProvider session,
        GameplayManager gameplay,
        ICustomAnalyticsService analytics,
        ICustomAdvertisementService ads,
        IScenesLoadingManager scenes,
        SoundEvents sounds)
    {
        (_device, _clock, _session, _gameplay) = (device, clock, session, gameplay);
        (_analytics, _ads, _scenes, _sounds) = (analytics, ads, scenes, sounds);
    }

    public void StartRound()
    {
        _gameplay.StartGameplay();
        _initialized = true;
    }

    protected override void OnCreated()
    {
        // Read once at creation, so the report after a successful retry still tells how the scene
        // began.
        _startedWithNetwork = _device.IsNetworkReachable;
        _retryButton.Clicked = RetryButton;
    }

    protected override void OnUpdate()
    {
        // This only opens the popup; a network that returns by itself does not close it.
        if (_initialized && !_device.IsNetworkReachable)
        {
            _errorPopup.Active = true;
        }

        // Checked in every frame, because a round may begin or end behind the popup. The ad is drawn above
        // everything, and would cover the popup's only button.
        if (_errorPopup.Active)
        {
            _ads.HideMRec();
            if (_gameplay.GameplayIsActive)
            {
                TimeManagerStatic.StopTime();
            }
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!_initialized || !_gameplay.MatchIsActive)
        {
            return;
        }

        // Without a recorded loss the difference is null and the comparison false. An absence of
        // exactly two minutes keeps the match; one second more loads the menu.
        if (hasFocus && _clock.Now() - _focusLostAt > LongestAbsence)
        {
            _ads.HideMRec();
            _session.Session.AutoStartMatchAction = BackToGameModesAction.SessionTimeout;
            _scenes.Load(SceneNames.MENU_SCENE);
        }

        _focusLostAt = hasFocus ? null : _clock.Now();
    }

    private void RetryButton()
    {
        _sounds.OnPlayButtonSound();
        // While the network is still down, a press only plays the sound and the popup stays.
        if (!_device.IsNetworkReachable)
        {
            return;
        }

        _errorPopup.Active = false;
        // In a paused game time stays stopped, so closing the popup does not end the pause.
        if (!_gameplay.IsGamePaused)
        {
            TimeManagerStatic.ResumeTime();
        }

        _analytics.SendNetworkUp(_startedWithNetwork);
    }
}
