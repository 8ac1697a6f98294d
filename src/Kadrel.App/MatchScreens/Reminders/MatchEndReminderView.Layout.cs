/*
 * Declares the nodes of the reminder screen and the table of its pages. The backdrop lies outside
 * the banner-dependent node, while the pages, top menu, progress bars and button lie inside it.
 * The other half of the class decides which page is open and what the button does.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed partial class MatchEndReminderView : BaseSerializedView
{
    private const float BarWidth = 484;

    private readonly Backdrop _backdrop = new(Backdrop.Menu);
    private readonly TopMenuPanel _topMenuPanel = new();
    private readonly PlayerLevelProgress _progressBar = new(BarWidth);
    private readonly TitleProgressView _titleProgressBar = new(BarWidth);
    /// <summary>
    /// Inactive until a page that shows progress is opened; the level-up page does not switch it
    /// on.
    /// </summary>
    private readonly Row _bars = new Row(Space.Medium).Inactive();
    private readonly Button _btn = new(Ramp.Green, ReminderTerms.NEW_GAME_LOC_KEY, height: 160);

    /// <summary>
    /// PageFor looks types up here, and one without an entry falls back to the default page. The
    /// default itself must therefore keep its entry.
    /// </summary>
    private readonly Dictionary<MatchEndRemindType, RemindPage> _pages = new()
    {
        [MatchEndRemindType.LeaderboardDaily] = new LeaderboardRemindPage(TournamentType.Daily),
        [MatchEndRemindType.LeaderboardWeekly] = new LeaderboardRemindPage(TournamentType.Weekly),
        [MatchEndRemindType.Quests] = new QuestsRemindPage(),
        [MatchEndRemindType.Collections] = new CollectionsRemindPage(),
        [MatchEndRemindType.LevelUp] = new LevelUpRemindPage(),
        [MatchEndRemindType.NewTitleReached] = new NewTitleRemindPage(),
        [MatchEndRemindType.NewCityUnlocked] = new NewLocationRemindPage(),
    };

    public MatchEndReminderView() => Content = new Node
    {
        _backdrop,
        new BannerDependentView
        {
            new Node().Holding(_pages.Values).At(0, -54),
            _topMenuPanel.Pin(Anchors.Top, 0, Space.Medium),
            _bars.Holding(_progressBar, _titleProgressBar).Pin(Anchors.Top, 0, 160),
            _btn.Pin(Anchors.Bottom, 0, Space.ScreenMargin),
        },
    };
}
