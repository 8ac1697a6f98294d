/*
 * Opens one reminder page after a match and keeps the progress bars and the bottom button in step
 * with it. OnStart reads the match and hides the screen; Show then turns the requested type into a
 * page that is available, opens it and reports that it was shown. OpenedPage is the shared state:
 * it names the page to hide at the next change and the one passed to the exits.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Progression.Titles;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.MatchScreens.Reminders;

public enum RemindPageBntAction
{
    NewGame = 0,
    Home = 1,
    Continue = 2,
}

/// <summary>The last screen of a match: what it added to the player's level and title, and one goal to go for next.</summary>
public sealed partial class MatchEndReminderView
{
    public const string LOG_TAG = "MatchEndReminderView";

    private const MatchEndRemindType DefaultPageType = MatchEndRemindType.Collections;
    private const float BarSeconds = 0.5f;

    private IMatchUIEventHandler _matchUIEventHandler = null!;
    private IMatchmaker _matchmaker = null!;
    private TitlesManager _titlesManager = null!;
    private IReadOnlyList<ITournament> _tournaments = null!;
    private LevelProgressReader _progress = null!;
    private ReminderExits _exits = null!;
    private bool _isDuel;
    private int _ticketCostCoins;

    /// <summary>
    /// Starts at the default so that the first Open has a valid page to hide.
    /// </summary>
    public MatchEndRemindType OpenedPage { get; private set; } = DefaultPageType;

    // What follows a duel is not reported.
    private MatchEndRemindType? ReportedPage => _isDuel ? null : OpenedPage;

    public void Construct(
        IMatchUIEventHandler matchUIEventHandler,
        IMatchmaker matchmaker,
        TitlesManager titlesManager,
        IReadOnlyList<ITournament> tournaments,
        LevelProgressReader progress,
        ReminderExits exits)
    {
        (_matchUIEventHandler, _matchmaker, _titlesManager) = (matchUIEventHandler, matchmaker, titlesManager);
        (_tournaments, _progress, _exits) = (tournaments, progress, exits);
    }

    /// <summary>
    /// Falls back to the default page when opening the requested one throws, and the event at the
    /// end is raised in that case too.
    /// </summary>
    public void Show(MatchEndRemindType remindType, PlayerLevelProgressModel progressInfo)
    {
        Show();
        try
        {
            Open(PageFor(remindType), progressInfo);
        }
        catch (Exception exception)
        {
            // Uses freshly read progress and not the model passed in, which may have been part of
            // the failure.
            Open(DefaultPageType, _progress.Current());
            ProjectLogger.LogError($"{LOG_TAG}:Show: exc {remindType}", exception);
        }

        _matchUIEventHandler.OnMatchEndRemindShowed();
    }

    /// <summary>
    /// Sets the name, caption and handler together. In a duel each action becomes Home: NewGame,
    /// for example, gives GoHomeButton and OnHomeClick.
    /// </summary>
    public void ChangeBtnActionAndText(RemindPageBntAction action)
    {
        (_btn.Name, _btn.Caption.Phrase, _btn.Clicked) = (_isDuel ? RemindPageBntAction.Home : action) switch
        {
            RemindPageBntAction.NewGame => ("NewGameButton", ReminderTerms.NEW_GAME_LOC_KEY, OnNewGameClick),
            RemindPageBntAction.Continue => ("ContinueButton", CommonTerms.Continue, OpenLocationsView),
            _ => ("GoHomeButton", ReminderTerms.HOME_LOC_KEY, (Action)OnHomeClick),
        };
    }

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
        (_isDuel, _ticketCostCoins) = (_matchmaker.CurrentMatch?.IsDuel ?? false, _matchmaker.CurrentMatch?.Bet ?? 0);
        // Has to follow the reading of _isDuel, which it depends on. Without a current match the
        // game counts as no duel, with a ticket of 0.
        ChangeBtnActionAndText(RemindPageBntAction.NewGame);
        _topMenuPanel.SettingsButton.Clicked = _exits.OpenSettings;
        _topMenuPanel.HomeButton.Clicked = OnHomeClick;
    }

    /// <summary>
    /// A daily request with no running daily league becomes weekly, and so does a monthly one,
    /// without a check that the weekly league runs. Other types keep their page if there is one and
    /// otherwise become Collections.
    /// </summary>
    private MatchEndRemindType PageFor(MatchEndRemindType type) => type switch
    {
        MatchEndRemindType.LeaderboardDaily when IsDailyLeagueRunning() => type,
        MatchEndRemindType.LeaderboardDaily or MatchEndRemindType.LeaderboardMonthly => MatchEndRemindType.LeaderboardWeekly,
        _ => _pages.ContainsKey(type) ? type : DefaultPageType,
    };

    private bool IsDailyLeagueRunning() =>
        _tournaments.Any(league => league.TournamentType == TournamentType.Daily && league.LeagueIsRunning());

    private void Open(MatchEndRemindType type, PlayerLevelProgressModel progressInfo)
    {
        _pages[OpenedPage].Hide();
        var page = _pages[type];
        // Set before the page is shown, so if that throws, the fallback's Open hides this page and
        // not the one before it.
        OpenedPage = type;
        _backdrop.Show(page.IsFestive ? Backdrop.Victory : Backdrop.Menu);
        if (type == MatchEndRemindType.LevelUp)
        {
            // Leaves before the bars are touched, so there is nothing to animate and no callback
            // to pass.
            page.Show(null);
            return;
        }

        // Other types keep the button as it was last set.
        if (type is MatchEndRemindType.NewTitleReached or MatchEndRemindType.NewCityUnlocked)
        {
            ChangeBtnActionAndText(
                type == MatchEndRemindType.NewTitleReached ? RemindPageBntAction.Home : RemindPageBntAction.Continue);
        }

        // The bars take their models before the page appears, and the callback given to the page
        // animates them afterwards.
        UpdateProgressBars(progressInfo);
        page.Show(() =>
        {
            _progressBar.UpdateModelAnimated(BarSeconds);
            _titleProgressBar.UpdateModelAnimated(BarSeconds);
        });
    }

    /// <summary>
    /// Without an active title the level bar is still updated, while the title bar keeps its former
    /// content.
    /// </summary>
    private void UpdateProgressBars(PlayerLevelProgressModel progressInfo)
    {
        _bars.Active = true;
        _progressBar.UpdateModel(progressInfo);
        if (_titlesManager.GetPlayerActiveTitle() is { } title)
        {
            _titleProgressBar.UpdateModel(new TitleItemModel(title), progressInfo);
        }
        else
        {
            ProjectLogger.LogError("ERROR:activeTitle is null");
        }
    }

    private void OnHomeClick() => _exits.GoHome(ReportedPage);

    private void OpenLocationsView() => _exits.OpenLocationsView(ReportedPage);

    /// <summary>
    /// The screen stays up until an opponent is found, and only then are the bars, page and view
    /// hidden. The page goes unfiltered, since a duel's button always leads home.
    /// </summary>
    private void OnNewGameClick() => _exits.PlayAgain(OpenedPage, _ticketCostCoins, onOpponentFound: () =>
    {
        _bars.Active = false;
        _pages[OpenedPage].Hide();
        Hide();
    });
}
