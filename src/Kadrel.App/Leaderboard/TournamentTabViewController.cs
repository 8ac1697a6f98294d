/*
 * Drives the shared league screen for one league, with a subclass each for the daily and the
 * weekly one. SetTabView must come first, as it supplies the tab and popup that Show, Hide and
 * CheckReward use. Show picks the table or the locker, then updates the champions, tab and timer.
 * CheckReward readies the popup, whose button leads to Collect.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Cities;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Leaderboard;

/// <summary>Fills the leaderboard's shared widgets for one league, and hands out its prize.</summary>
public abstract class TournamentTabViewController(
    TournamentBehaviour league,
    LeaderBoardUI screen,
    TournamentsSaveProvider save,
    LocationsStaticDataProvider cities,
    SoundEvents sounds)
{
    private const float PopupHideDelay = 1;

    private TournamentTabSwitcherView _tournamentTabSwitcherView = null!;
    private LeaderboardRewardsPopupView _rewardsPopupView = null!;
    /// <summary>
    /// Set by Show and cleared by Hide. Collect reads it to learn whether the shared widgets show
    /// this league.
    /// </summary>
    private bool _tabIsActive;

    private TournamentType Type => league.TournamentType;

    /// <summary>
    /// Fetched on each use and not kept, because calls to the league may change what is stored.
    /// </summary>
    private TournamentSaveData Stored => save.GetStored(Type);

    public void SetTabView(TournamentTabSwitcherView tab, LeaderboardRewardsPopupView popup)
    {
        (_tournamentTabSwitcherView, _rewardsPopupView) = (tab, popup);
        tab.TabButton.Clicked = ClickToTab;
    }

    public void UpdateTimer() => screen.Timer.UpdateTimer(league);

    /// <summary>Tells whether a prize waits; if so, marks the tab and readies the popup.</summary>
    public bool CheckReward()
    {
        var waits = save.IsTournamentRewardExist(Type);
        _tournamentTabSwitcherView.SetActiveReward(waits);
        if (waits)
        {
            CheckPlace();
        }

        return waits;
    }

    public void Show(bool isChangingTab, bool forceShow)
    {
        // A click on the open tab changes nothing and only plays the sound; forceShow refills it.
        if (_tabIsActive && !forceShow)
        {
            return;
        }

        // Asked first: the answer may settle this league and join the next one, in another city.
        var isRunning = league.LeagueIsRunning();
        // An unknown city ends the call before any widget changes, so the screen stays as it was.
        if (FindCity(Stored.TournamentCityId) is not { } city)
        {
            return;
        }

        if (isRunning)
        {
            screen.ShowTable(Type, city);
        }
        else
        {
            // Asks for the city directly and not through FindCity, so a league without a previous
            // city gives null and logs no error.
            screen.ShowLocker(cities.GetCity(Stored.PreviousTournamentCityId)?.Info);
        }

        // Comes before this tab is marked active, so a Hide of this controller during the call
        // would not undo the marking.
        screen.ChangeActiveTab(this);
        screen.PreviousChampions.UpdatePreviousChampions(Stored.PreviousWinners, isChangingTab);
        _tournamentTabSwitcherView.SetState(true);
        _tabIsActive = true;
        UpdateTimer();
    }

    public void Hide()
    {
        _tabIsActive = false;
        _tournamentTabSwitcherView.SetState(false);
    }

    private void ClickToTab()
    {
        Show(isChangingTab: true, forceShow: false);
        sounds.OnPlayButtonSound();
    }

    private void CheckPlace()
    {
        // The prize belongs to the league that ended, hence the previous city. If it is unknown,
        // the popup is not shown.
        if (FindCity(Stored.PreviousTournamentCityId, " for popup") is { } city)
        {
            _rewardsPopupView.UpdateHeaderData(city.Ribbon, city.Title);
            _rewardsPopupView.UpdateData(league.GetTournamentCollectedReward(), Collect, Stored.LastLeaguePlaceId);
            _rewardsPopupView.Show();
        }
    }

    private void Collect()
    {
        // Disabled first, because the popup stays for another second and a second click must not
        // collect again.
        _rewardsPopupView.SetCollectInteractableButton(false);
        sounds.OnPlaySound(SoundNames.SpinReward);
        league.CollectTournamentReward();
        // The champions widget is shared, so it is left alone while the other league's tab is
        // open.
        if (_tabIsActive)
        {
            screen.PreviousChampions.UpdatePreviousChampions(Stored.PreviousWinners, isChangingTab: false);
        }

        _rewardsPopupView.Hide(PopupHideDelay);
    }

    private CityInfo? FindCity(string? cityId, string logSuffix = "")
    {
        var city = cities.GetCity(cityId);
        if (city is null)
        {
            ProjectLogger.LogError($"ERROR:Invalid config or cityId {cityId}{logSuffix}");
        }

        return city?.Info;
    }
}

/// <summary>
/// Adds no behaviour; its own league type lets the container resolve a controller for the daily
/// league.
/// </summary>
public sealed class DailyTournamentTabViewController(
    DailyTournamentBehaviour league,
    LeaderBoardUI screen,
    TournamentsSaveProvider save,
    LocationsStaticDataProvider cities,
    SoundEvents sounds) : TournamentTabViewController(league, screen, save, cities, sounds);

public sealed class WeeklyTournamentTabViewController(
    WeeklyTournamentBehaviour league,
    LeaderBoardUI screen,
    TournamentsSaveProvider save,
    LocationsStaticDataProvider cities,
    SoundEvents sounds) : TournamentTabViewController(league, screen, save, cities, sounds);
