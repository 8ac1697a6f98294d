/*
 * Runs the leaderboard screen: it keeps the leagues checked, opens the active tab and tells the
 * menu whether prizes wait. Construct comes first, then Initialize, which makes the tab
 * controllers and draws each tab once. From then on OnUpdate polls the leagues, and a status event
 * or a new day leads to Refresh, which checks them again and redraws an open screen.
 * ChangeActiveTab alone sets the active controller, on which both the polling and the opening of
 * the screen depend.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Menu;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Clock;

namespace Kadrel.App.Leaderboard;

/// <summary>The leaderboard screen. Open or not, it watches the leagues for as long as the menu runs.</summary>
public sealed partial class LeaderBoardUI : Node
{
    private readonly List<TournamentTabViewController> _tournamentTabViewControllers = [];
    /// <summary>
    /// Null until the first ChangeActiveTab. OnUpdate does nothing before that, and
    /// OpenActiveTabForced must not be called.
    /// </summary>
    private TournamentTabViewController? _activeTabTabViewController;

    private TournamentsManager _manager = null!;
    private IReadOnlyList<ITournament> _tournaments = [];
    private TournamentEvents _tournamentEvents = null!;
    private LeaderboardUIEvents _events = null!;
    private MenuSceneUIEvents _menuEvents = null!;
    private TournamentsUIFactory _factory = null!;
    private ICustomAnalyticsService _analytics = null!;
    private IDateTimeProvider _clock = null!;

    /// <summary>
    /// The day of the latest check, which OnUpdate compares with today.
    /// </summary>
    private DateTime _checkedDay;
    private bool _highLightPlayer;
    private bool _dontCheckTournamentsBeforeOpening;
    /// <summary>
    /// Changes together with the panel's Active, and limits timer, popup turns and redrawing to an
    /// open screen.
    /// </summary>
    private bool _viewEnabled;

    public void Construct(
        TournamentsManager manager,
        IReadOnlyList<ITournament> tournaments,
        TournamentEvents tournamentEvents,
        LeaderboardUIEvents events,
        MenuSceneUIEvents menuEvents,
        TournamentsUIFactory factory,
        ICustomAnalyticsService analytics,
        IDateTimeProvider clock,
        PlayerProfileStatsViewController profiles,
        SoundEvents sounds)
    {
        (_manager, _tournaments, _factory, _analytics, _clock) = (manager, tournaments, factory, analytics, clock);
        (_tournamentEvents, _events, _menuEvents) = (tournamentEvents, events, menuEvents);
        tournamentEvents.TournamentRewardWasCollected += OnTournamentRewardWasCollected;
        tournamentEvents.LeagueStatusChanged += OnLeagueStatusChanged;
        events.ShowLeaderboard += Show;
        _table.OpenCard = PreviousChampions.OpenCard = OpenCard;

        void OpenCard(PlayerStatsModel card)
        {
            sounds.OnPlayButtonSound();
            profiles.ShowProfile(card);
        }
    }

    /// <returns>Whether a prize waits to be collected.</returns>
    public bool Initialize()
    {
        // A type that is not among the given tournaments gets no controller, although its tab and
        // popup exist.
        foreach (var (type, tab, popup) in _leagueViews)
        {
            var controller = _tournaments.Any(league => league.TournamentType == type)
                ? _factory.CreateTournamentTabViewController(type, tab, popup)
                : null;
            if (controller is not null)
            {
                _tournamentTabViewControllers.Add(controller);
            }
        }

        // A single league leaves nothing to switch between.
        _tabs.Active = _tournamentTabViewControllers.Count > 1;
        // Has to follow the loop above, since the controllers are what is asked about waiting
        // prizes.
        var rewardWaits = CheckTournaments();

        // Each tab is drawn once out of sight, the first one last, so that it stays the active one.
        foreach (var controller in Enumerable.Reverse(_tournamentTabViewControllers))
        {
            controller.Show(isChangingTab: false, forceShow: true);
            // Preloading passes over inactive children, so it is repeated for each tab while that
            // tab's content is in place. The panel's own state does not matter to it.
            _leaderBoardPanel.PreloadPictures();
        }

        return rewardWaits;
    }

    public void AutoShow() => _menuEvents.OnForceSwitchBottomNavBar(BottomNavBarTabs.LEADERBOARD_TAB);

    public void Show()
    {
        // The flag skips this check only; Initialize and Refresh check regardless.
        if (!_dontCheckTournamentsBeforeOpening)
        {
            CheckTournaments();
        }

        OpenActiveTabForced();
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.LEADERBOARD);
    }

    /// <summary>
    /// The active controller is kept, so the next Show opens the same tab and the polling goes on.
    /// </summary>
    public void Hide() => _leaderBoardPanel.Active = _viewEnabled = false;

    public void HighLightPlayer(bool isOn) => _highLightPlayer = isOn;

    public void SetDontCheckTournamentsBeforeOpening(bool isOn) => _dontCheckTournamentsBeforeOpening = isOn;

    /// <summary>Settles and joins the leagues that are due, and tells whether a prize waits.</summary>
    public bool CheckTournaments()
    {
        // Stamped on each check, whatever led to it, so a new day causes one refresh and not one
        // per frame.
        _checkedDay = _clock.Today();
        _manager.CheckTournaments();
        return MarkWaitingRewards();
    }

    public void ChangeActiveTab(TournamentTabViewController controller)
    {
        // Naming the active tab again changes nothing. Otherwise the old tab is hidden before the
        // new one takes its place.
        if (controller != _activeTabTabViewController)
        {
            _activeTabTabViewController?.Hide();
            _activeTabTabViewController = controller;
        }
    }

    public void ShowTable(TournamentType type, CityInfo city)
    {
        ShowCity(city, city.Ribbon, isRunning: true);
        _table.Fill(type, _highLightPlayer);
        // Read after Fill, so that the position belongs to the rows of this league.
        _table.NormalizedPosition = _table.PlayerScrollPosition;
    }

    public void ShowLocker(CityInfo? championsCity) => ShowCity(championsCity, LeagueLooks.GrayRibbon, isRunning: false);

    protected override void OnUpdate()
    {
        if (_activeTabTabViewController is null)
        {
            return;
        }

        // Asking is what makes a league announce that it has opened or closed.
        for (var i = 0; i < _tournaments.Count; i++)
        {
            _tournaments[i].LeagueIsRunning();
        }

        // A machine that sleeps from one day's window into the next sees neither end of it.
        if (_clock.Today() != _checkedDay)
        {
            Refresh();
        }

        if (_viewEnabled)
        {
            // A closed screen needs neither of these, and opening it arranges the popups anew.
            _activeTabTabViewController.UpdateTimer();
            ArrangePopups();
        }
    }

    protected override void OnDestroyed()
    {
        _tournamentEvents.TournamentRewardWasCollected -= OnTournamentRewardWasCollected;
        _tournamentEvents.LeagueStatusChanged -= OnLeagueStatusChanged;
    }

    private void OnLeagueStatusChanged(TournamentType type) => Refresh();

    private void OnTournamentRewardWasCollected(TournamentType type) => MarkWaitingRewards();

    private void Refresh()
    {
        // Runs for a closed screen too, because it also updates the gift icon in the menu.
        CheckTournaments();
        if (_viewEnabled)
        {
            OpenActiveTabForced();
        }
    }

    private void OpenActiveTabForced()
    {
        // The tab is filled before the panel turns active, and the popups are arranged at once
        // instead of on the next update.
        _activeTabTabViewController!.Show(isChangingTab: false, forceShow: true);
        _leaderBoardPanel.Active = _viewEnabled = true;
        ArrangePopups();
    }

    private bool MarkWaitingRewards()
    {
        // Count asks each controller, where Any would stop at the first prize and leave the rest
        // unasked.
        var waiting = _tournamentTabViewControllers.Count(tab => tab.CheckReward());
        _events.OnActivateGiftIconMainMenu(waiting > 0);
        return waiting > 0;
    }

    /// <summary>Prizes that wait together take turns.</summary>
    private void ArrangePopups()
    {
        var isOneOpen = false;
        foreach (var (_, _, popup) in _leagueViews)
        {
            // The first visible popup goes ahead and later ones wait: with daily and weekly both
            // visible, daily gets false and weekly true.
            popup.WaitsItsTurn = isOneOpen;
            isOneOpen |= popup.Visible;
        }

        _counters.IsWanted = isOneOpen;
    }
}
