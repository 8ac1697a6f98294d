/*
 * Builds the node tree of the leaderboard screen and switches it between a running league and a
 * locked one. Each entry of Leagues is joined with a tab and a rewards popup, and Initialize later
 * hands these to the controllers. The panel holds the screen proper, while popups and prize
 * counters sit in a node beside it, so that closing the panel does not take them along.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu.Cities;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Leaderboard;

public sealed partial class LeaderBoardUI
{
    private const float TabsTop = 36;
    private const float TabsWidth = Camera.ScreenWidth - (2 * Space.ScreenMargin);
    /// <summary>
    /// The podium's foot is set 16 below this, at 732, where the wooden sheet, a later sibling,
    /// covers it.
    /// </summary>
    private const float SheetTop = 716;

    // The selected item of the bottom bar stands out over the table.
    private const float BottomOffsetForPlayer = 50;

    // Over the bottom bar, which is a later sibling of this screen.
    private const int PopupOrder = 1;

    /// <summary>
    /// The order counts twice: it is the order of the tabs and the order in which waiting popups
    /// take their turns.
    /// </summary>
    private static readonly TournamentType[] Leagues = [TournamentType.Daily, TournamentType.Weekly];

    private readonly Node _leaderBoardPanel = new("LeaderBoardPanel");
    private readonly Backdrop _backdrop = new(new CityBackdrop(null));
    private readonly CurrentLocationHeaderView _currentLocationHeader = new(570, hasLogo: false);
    private readonly LeagueTableView _table = new(956, BottomOffsetForPlayer);
    private readonly LeagueLocker _leagueLocker = new();
    private readonly PrizeCounters _counters = new(TabsWidth);
    private readonly (TournamentType Type, TournamentTabSwitcherView Tab, LeaderboardRewardsPopupView Popup)[] _leagueViews;

    /// <summary>
    /// Made from Leagues so that tab and league share an index, which the Zip in the constructor
    /// relies on.
    /// </summary>
    private readonly Tabs _tabs =
        new(TabsWidth, onCream: false, [.. Leagues.Select(type => ($"{type}LeagueTab", (Phrase)LeagueLooks.NameOf(type)))]);

    public LeaderBoardUI()
    {
        // Set here because an initializer cannot refer to another instance field.
        Timer = new LeagueTimerView(_leagueLocker);
        _leagueViews =
        [
            .. Leagues.Zip(_tabs.Items, (type, tab) => (type, new TournamentTabSwitcherView(tab), new LeaderboardRewardsPopupView(type))),
        ];
        // Only the panel starts inactive. The screen's own node is left alone, since its OnUpdate
        // has to watch the leagues while the panel is closed.
        this.Stretch().Add(_leaderBoardPanel.Stretch().Inactive()).Holding(
            _backdrop,
            _tabs.Pin(Anchors.Top, 0, TabsTop),
            _currentLocationHeader.Pin(Anchors.Top, 0, 136),
            new Label(new Term("Text/Leaderboard/last_champions"), Font.Small.On(Ramp.Violet).In(Palette.Glow)) { MaxWidth = 520 }
                .Pin(Anchors.Top, 0, 306),
            PreviousChampions.Pin(Anchors.Top, 0, SheetTop + Space.Small - PreviousChampions.Height),
            new Image(new PanelFace(Ramp.Wood)).StretchWidth(Space.Medium, Space.Medium).StretchHeight(SheetTop, 100),
            _table.StretchHeight(SheetTop + 46, Sizes.BottomBar),
            _leagueLocker.At(0, -270),
            Timer.Pin(Anchors.Top, 0, SheetTop - 32));
        Add(new Node { Order = PopupOrder }.Stretch())
            .Holding(_leagueViews.Select(views => views.Popup))
            .Add(_counters.Pin(Anchors.Top, 0, TabsTop));
    }

    public LeagueTimerView Timer { get; }

    public ChampionsPodium PreviousChampions { get; } = new();

    /// <summary>
    /// Exactly one of table and locker ends up active. Without a city the backdrop is plain dusk
    /// and the title empty.
    /// </summary>
    private void ShowCity(CityInfo? city, Sprite ribbon, bool isRunning)
    {
        _backdrop.Show(new CityBackdrop(city?.Picture));
        _currentLocationHeader.UpdateData(ribbon, null, city is null ? "" : city.Title);
        (_table.Active, _leagueLocker.Active) = (isRunning, !isRunning);
    }
}
