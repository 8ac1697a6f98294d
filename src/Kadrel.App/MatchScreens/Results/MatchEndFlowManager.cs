/*
 * Collects what happens during a match through event handlers and, when Show is called, turns it
 * into the next page. Show takes the progress, picks the duel, onboarding or ordinary branch, and
 * passes the page to ShowAfterAds as a callback. The reminder type is chosen inside that callback,
 * after any ad. Both InitializeView overloads must have run before Show, and Dispose ends the
 * subscriptions made in the constructor.
 */
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Progression.Titles;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>Decides what follows a result screen: first maybe an ad, then an onboarding or a reminder page.</summary>
public sealed class MatchEndFlowManager : IDisposable
{
    private readonly MatchUIEvents _matchUIEvents;
    private readonly MatchEvents _matchEvents;
    private readonly LocationsEvents _locationsEvents;
    private readonly TitlesEvents _titlesEvents;
    private readonly RemindManager _remindManager;
    private readonly RemindDataProvider _remindDataProvider;
    private readonly LevelProgressReader _progress;
    private MatchEndOnboardingView _matchEndOnboardingView = null!;
    private MatchEndReminderView _matchEndReminderView = null!;
    /// <summary>
    /// Set by a level-up and cleared when the result views are hidden, not when a match is
    /// prepared.
    /// </summary>
    private bool _wasInvokedLevelUp;
    private bool _isDuel;
    /// <summary>
    /// Belongs to one match: OnPrepareToStart clears it.
    /// </summary>
    private bool _newCityWasUnlocked;
    /// <summary>
    /// Holds the last title reached until NeedShowNewTitleReached takes it; preparing a match does
    /// not clear it.
    /// </summary>
    private TitleBalanceExtendedInfo? _newReachedTitle;

    public MatchEndFlowManager(
        MatchUIEvents matchUIEvents,
        MatchEvents matchEvents,
        LocationsEvents locationsEvents,
        TitlesEvents titlesEvents,
        RemindManager remindManager,
        RemindDataProvider remindDataProvider,
        LevelProgressReader progress)
    {
        (_matchUIEvents, _matchEvents) = (matchUIEvents, matchEvents);
        (_locationsEvents, _titlesEvents) = (locationsEvents, titlesEvents);
        (_remindManager, _remindDataProvider, _progress) = (remindManager, remindDataProvider, progress);
        _matchUIEvents.MatchEndWithLevelUp += OnLevelUp;
        _matchUIEvents.MatchEndHideViews += OnHideViews;
        _matchEvents.PrepareToStart += OnPrepareToStart;
        _locationsEvents.NewCityUnlocked += OnNewCityUnlocked;
        _titlesEvents.TitleReached += OnTitleReached;
    }

    public void InitializeView(MatchEndOnboardingView view) => _matchEndOnboardingView = view;

    public void InitializeView(MatchEndReminderView view) => _matchEndReminderView = view;

    public void Show(IMatchEndListener? matchEndListener)
    {
        // Read before the ad, so the page shows the progress as it stood when the player moved on.
        var progress = GetPlayerLevelProgressModel();
        // A duel is tested first and wins over a listener. It takes the manager's next reminder
        // without looking at a new city or title.
        if (_isDuel)
        {
            ShowAfterAds(
                InterstitialPlacement.DuelEnd, () => _matchEndReminderView.Show(_remindManager.GetNextRemindType(), progress));
        }
        else if (matchEndListener is not null)
        {
            ShowAfterAds(InterstitialPlacement.MatchEndOnboarding, () => _matchEndOnboardingView.Show(matchEndListener));
        }
        else
        {
            ShowAfterAds(InterstitialPlacement.MatchEnd, () => _matchEndReminderView.Show(ChooseReminder(progress), progress));
        }
    }

    /// <summary>
    /// The event objects would otherwise keep calling this manager, and keep it alive, after its
    /// scene is gone.
    /// </summary>
    public void Dispose()
    {
        _matchUIEvents.MatchEndWithLevelUp -= OnLevelUp;
        _matchUIEvents.MatchEndHideViews -= OnHideViews;
        _matchEvents.PrepareToStart -= OnPrepareToStart;
        _locationsEvents.NewCityUnlocked -= OnNewCityUnlocked;
        _titlesEvents.TitleReached -= OnTitleReached;
    }

    /// <summary>After a duel that raised the level the bar starts from where the player stands now.</summary>
    private PlayerLevelProgressModel GetPlayerLevelProgressModel() =>
        _isDuel && _wasInvokedLevelUp ? _progress.Current() : _progress.OverLastMatch();

    /// <summary>
    /// AdsLoaderViewController listens for this request and runs the callback at once or after the
    /// ad. The next-click event is raised there, just before the page opens, so it too waits for
    /// the ad.
    /// </summary>
    private void ShowAfterAds(InterstitialPlacement placement, Action showPage) =>
        _matchUIEvents.OnShowNextViewAfterAds(placement, () =>
        {
            _matchUIEvents.OnMatchEndNextClick();
            showPage();
        });

    /// <summary>
    /// A new city comes before a new title, and either comes before the regular reminders. The
    /// title is not examined when a city was unlocked.
    /// </summary>
    private MatchEndRemindType ChooseReminder(PlayerLevelProgressModel progress) =>
        _newCityWasUnlocked ? MatchEndRemindType.NewCityUnlocked
        : NeedShowNewTitleReached(progress) ? MatchEndRemindType.NewTitleReached
        : _remindManager.GetNextRemindType();

    private bool NeedShowNewTitleReached(PlayerLevelProgressModel progress)
    {
        var title = _newReachedTitle;
        // Taken and cleared together, so one reached title is considered once, whatever the tests
        // below decide.
        _newReachedTitle = null;
        // The order matters, because the last test also records the medal. Starting at medal level
        // 3 and reaching 4 gets that far; starting at 4 stops at the comparison and records
        // nothing.
        return title is not null
            && progress.MedalLevelOnStartMatch < title.MedalLevel
            && _remindDataProvider.TryAddShowedMedal(title.MedalLevel);
    }

    private void OnLevelUp(int newLevel) => _wasInvokedLevelUp = true;

    private void OnHideViews() => _wasInvokedLevelUp = false;

    private void OnPrepareToStart(MatchInfo match) => (_isDuel, _newCityWasUnlocked) = (match.IsDuel, false);

    private void OnNewCityUnlocked(string cityId) => _newCityWasUnlocked = true;

    private void OnTitleReached(TitleBalanceExtendedInfo title, bool isFirstly) => _newReachedTitle = title;
}
