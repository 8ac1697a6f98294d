/*
 * Registers what the menu scene injects: its own nodes as instances, and the controllers and event
 * hubs that work on them. InstallBindings splits the work by area into meta game, leaderboard and
 * screens. With hands a controller the nodes that it drives, so those fields must be set before
 * the bindings are installed.
 */
using Kadrel.App.Leaderboard;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Menu.BottomBar;
using Kadrel.App.Menu.Cities;
using Kadrel.App.Menu.Duel;
using Kadrel.App.Menu.FortuneWheel;
using Kadrel.App.Menu.GameModes;
using Kadrel.App.Menu.Header;
using Kadrel.App.Menu.Home;
using Kadrel.App.Menu.Quests;
using Kadrel.App.Menu.RoyalPass;
using Kadrel.App.Menu.Search;
using Kadrel.App.Menu.Settings;
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Menu;

public sealed partial class MenuScene
{
    protected override void InstallBindings(Bindings bindings)
    {
        bindings.Instance(_soundPlayer);
        InstallMetaGame(bindings);
        InstallLeaderboard(bindings);
        InstallScreens(bindings);
    }

    protected override void OnInitialized() => InitializeOnboarding();

    private void InstallMetaGame(Bindings bindings)
    {
        bindings.Instance(_collectingEffect);
        bindings.Instance(_popupRewards);
        // The search controller gets its view from the scene, as do the other controllers bound
        // with With.
        bindings.Single<FindPlayersController>().With(_findPlayers);
    }

    private void InstallLeaderboard(Bindings bindings)
    {
        bindings.Single<LeaderboardUIEvents>();
        bindings.Single<PlayerProfileStatsViewController>().With(_playerStats);
        // The two tournament tabs are bound as transient, unlike the single bindings around them,
        // so a tab controller is not shared between those who ask for one.
        bindings.Transient<DailyTournamentTabViewController>();
        bindings.Transient<WeeklyTournamentTabViewController>();
        bindings.Single<TournamentsUIFactory>().Eager();
        bindings.Instance(_leaderboard.Screen);
    }

    private void InstallScreens(Bindings bindings)
    {
        // It has to be one shared object: KadrelCollections raises its tab event and InventoryView
        // listens for it, which works only if both hold the same instance.
        bindings.Single<MenuSceneUIEvents>().Eager();
        bindings.Single<HeaderCurrencyViewController>().With(_header).Eager();
        bindings.Instance(_bottomBar);
        bindings.Single<DuelStarter>();
        bindings.Instance(_home);
        bindings.Single<HomeViewController>().Eager();
        // The controller gets a read-only wrapper, so it cannot add or remove tabs through it.
        bindings.Single<BottomNavBarController>().With(_tabs.AsReadOnly()).Eager();
        bindings.Single<TitlesViewControllerV2>().With(_titles, _home.PlayerTitle);
        bindings.Single<QuestsViewController>().With(_royalPass.Quests).Eager();
        bindings.Single<RoyalPassRewardsViewController>().With(_royalPass.Rewards).Eager();
        bindings.Single<RoyalPassViewController>().With(_royalPass);
        bindings.Single<FortuneWheelViewController>().With(_gifts.FortuneWheel);
        // The rewards node goes to this controller and to RoyalPassRewardsViewController, so a
        // change to it concerns both.
        bindings.Single<RoyalPassBannerController>().With(_royalPass.Rewards);
        bindings.Single<TilesCollectionManager>().Eager();
        // The chests tab and KadrelCollections must share one opener: the first opens chests, and
        // the second asks it which collections they completed.
        bindings.Single<ChestOpener>();
        bindings.Single<ThemeShop>();
        bindings.Single<LocationsScrollerSelectorController>().With(_gameModes.Cities, _gameModes.StartPanel);
        bindings.Single<GameModeViewController>().With(_gameModes).Eager();
        // The fortune wheel is passed here as well as to its own controller, and the gifts node
        // that holds it comes last.
        bindings.Single<MenuScenePopupsManager>().With(_gifts.DailyReward, _gifts.FortuneWheel, _gifts);
        bindings.Single<AppVersionSettingsViewController>().With(_settings.AppVersion).Eager();
    }
}
