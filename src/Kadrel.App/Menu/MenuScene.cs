/*
 * Builds the menu's node tree in one constructor: a Canvas with the tabs, the bottom bar, the
 * onboarding overlays and the popups, then the reward effects beside it. The bar and the inventory
 * view have to exist before the Canvas is filled, because the onboarding nodes point at parts of
 * them. Inside the Canvas the order of the children decides what covers what.
 */
using Kadrel.App.Boot;
using Kadrel.App.Kit.Views;
using Kadrel.App.Leaderboard;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Menu.AdGifts;
using Kadrel.App.Menu.BottomBar;
using Kadrel.App.Menu.Duel;
using Kadrel.App.Menu.GameModes;
using Kadrel.App.Menu.Gifts;
using Kadrel.App.Menu.Header;
using Kadrel.App.Menu.Home;
using Kadrel.App.Menu.Inventory;
using Kadrel.App.Menu.Profile;
using Kadrel.App.Menu.Rating;
using Kadrel.App.Menu.RoyalPass;
using Kadrel.App.Menu.Search;
using Kadrel.App.Menu.Settings;
using Kadrel.App.Menu.Titles;
using Kadrel.App.Onboarding;
using Kadrel.App.Rewards;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu;

public sealed partial class MenuScene : Scene
{
    private readonly SoundPlayer _soundPlayer = new();
    private readonly PopupRewards _popupRewards = new();
    private readonly CustomCollectingEffectController _collectingEffect = new();

    /// <summary>
    /// Indexed by the BottomNavBarTabs numbers. A place that no Tab call fills stays null, hence
    /// the nullable element.
    /// </summary>
    private readonly BaseView?[] _tabs = new BaseView?[BottomNavBarTabs.Count];
    private readonly BottomNavBarView _bottomBar = new();
    private readonly HomeView _home = new();
    private readonly SettingsMenuView _settings = new();
    private readonly GiftsView _gifts = new();
    private readonly RoyalPassView _royalPass = new();
    /// <summary>
    /// Has no initializer because it needs the buttons of _home, and a field initializer cannot
    /// read another instance field.
    /// </summary>
    private readonly HeaderCurrencyView _header;
    private readonly LeaderboardView _leaderboard = new();
    private readonly TitlesView _titles = new();
    private readonly PlayerProfileStatsView _playerStats = new();
    private readonly DuelView _duel = new();
    private readonly GameModeView _gameModes = new();
    private readonly FindPlayersView _findPlayers = new();

    public MenuScene()
        : base(SceneNames.MENU_SCENE)
    {
        _header = new HeaderCurrencyView(_home.HeaderButtons);
        var leaguesItem = _bottomBar.Items[BottomNavBarTabs.LEADERBOARD_TAB].Holding(new LeaderboardMainMenuView());
        _onboardingLeaderBoard = new OnboardingLeaderBoard(leaguesItem);
        // Kept in a local so that the onboarding node and the Canvas get the same instance; with a
        // second one, onboarding would point at buttons that are not on screen.
        var inventory = new InventoryView();
        _onboardingCollection = new OnboardingMainViewCollection(
            _bottomBar.Items[BottomNavBarTabs.INVENTORY_TAB], inventory.OpenChestButton, inventory.CollectionsTabButton);
        Add(new SceneEventsHandler());
        Add(_soundPlayer);
        Add(new Canvas
        {
            Tab(BottomNavBarTabs.INVENTORY_TAB, inventory),
            Tab(BottomNavBarTabs.HOME_TAB, _home),
            Tab(BottomNavBarTabs.LEADERBOARD_TAB, _leaderboard),
            Tab(BottomNavBarTabs.DUEL_TAB, _duel),
            _bottomBar,
            _onboardingLeaderBoard,
            _onboardingCollection,

            // Screens and popups that leave the counters in sight.
            _titles,
            _gameModes,
            _gifts,
            new DailyAdsView(),
            _royalPass,
            _header,

            // Those that cover the counters too.
            _playerStats,
            _findPlayers,
            new ProfileView(),
            _settings,
            new RateAppView(),
        });
        // Added to the scene after the Canvas, and not as one of its children.
        Add(_popupRewards);
        Add(_collectingEffect);
    }

    /// <summary>
    /// The assignment yields the view, so one call both records the tab and hands it to the Canvas
    /// initializer.
    /// </summary>
    private BaseView Tab(int place, BaseView view) => _tabs[place] = view;
}
