/*
 * Keeps the duel's tab in step with the clock, showing the play button while a duel is available
 * and the countdown otherwise. Construct has to supply the services before Show or OnStart uses
 * them. Show refreshes everything once, and while the tab is visible TimeChanged leads to further
 * checks through OnTimeChanged.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Analytics;
using Kadrel.Core.Config;
using Kadrel.Core.Player;

namespace Kadrel.App.Menu.Duel;

/// <summary>The tab of the free duel, which returns every noon and midnight.</summary>
public sealed partial class DuelView : BaseView
{
    private readonly HourWatch _hours = new();
    private MenuSceneUIEvents _menuEvents = null!;
    private IPlayerTimersDataProvider _timers = null!;
    private TimersData _timersData = null!;
    private IPlayerProfileDataProvider _profile = null!;
    private IGameConfigProvider _config = null!;
    private ICustomAnalyticsService _analyticsService = null!;

    public DuelView() => Content = BuildLayout();

    public void Construct(
        DuelStarter starter,
        MenuSceneUIEvents menuEvents,
        IPlayerTimersDataProvider timers,
        TimersData timersData,
        IPlayerProfileDataProvider profile,
        IGameConfigProvider config,
        ICustomAnalyticsService analyticsService)
    {
        (_menuEvents, _timers, _timersData) = (menuEvents, timers, timersData);
        (_profile, _config, _analyticsService) = (profile, config, analyticsService);
        // PlayDuel returns false when the duel is gone or something else stands in the way. The
        // check then swaps a stale button for the countdown, or leaves the button if the duel is
        // still available.
        _playDuelButton.Clicked = () =>
        {
            if (!starter.PlayDuel())
            {
                CheckForDay();
            }
        };
    }

    public override void Show()
    {
        base.Show();
        _menuEvents.OnChangeStateHeaderCurrency(true);
        // Comes before CheckForDay, which reads the time left from the same data.
        _timersData.OnForceUpdate();
        UpdatePrizePanel();
        CheckForDay();
        _analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.Views.DUEL);
    }

    public override void Hide()
    {
        base.Hide();
        _menuEvents.OnChangeStateHeaderCurrency(false);
    }

    protected override void OnStart() => _timersData.TimeChanged += OnTimeChanged;

    protected override void OnDestroyed() => _timersData.TimeChanged -= OnTimeChanged;

    private void UpdatePrizePanel()
    {
        // The winner's reward depends on the player's level, so it is worked out again at each
        // Show.
        var prize = _config.GetDuelSettings().RewardFor(isWinner: true, _profile.Level).ToDictionary();
        Array.ForEach(_rewardItems, item => item.SetRewardAmount(prize[item.RewardType]));
    }

    // A new half day brings the duel back, and a clock put back into a half day whose duel is spent takes it away.
    private void OnTimeChanged(DateTime now)
    {
        // HasTurned stands first so that it sees each time, even while the tab is hidden; a turn
        // missed that way is made good by the check in Show. An active countdown asks for a check
        // at each event, which also moves its text on.
        if ((_hours.HasTurned(now) || _countdown.Active) && Visible)
        {
            CheckForDay();
        }
    }

    private void CheckForDay()
    {
        _playDuelButton.Active = _timers.IsDuelAvailable();
        (_countdown.Active, _countdown.Text) = (!_playDuelButton.Active, _timersData.TimeToNextHalfDay);
    }
}
