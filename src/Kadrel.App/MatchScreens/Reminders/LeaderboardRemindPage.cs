/*
 * Shows one league, chosen by the constructor's tournament type, in one of three states. A running
 * league has its city header and a filled table, a stopped one has the locker and a gray header,
 * and an unknown city leaves the header hidden and logs an error. Fill picks the state and OnShown
 * scrolls the table. While the page is enabled, a change of league status runs both again.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Leaderboard;
using Kadrel.App.Menu.Cities;
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>A league's table, which scrolls to the player's row, and the time that is left in it.</summary>
public sealed class LeaderboardRemindPage(TournamentType tournamentType) : RemindPage
{
    private const float ScrollSeconds = 0.8f;

    private readonly CurrentLocationHeaderView _locationHeaderView = new(700, hasLogo: false);
    private readonly LeagueTableView _table = new(Panel.ContentWidth - Space.Medium) { Height = 826 };
    private readonly Image _tableWell = new(Plate.Well);
    private readonly LeagueLocker _leagueLocker = new();
    /// <summary>
    /// Created in BuildLayout, which has to run before the first OnUpdate.
    /// </summary>
    private LeagueTimerView _timer = null!;
    private ITournament _tournament = null!;
    private TournamentsManager _tournamentsManager = null!;
    private TournamentsSaveProvider _save = null!;
    private LocationsStaticDataProvider _cities = null!;
    private TournamentEvents _events = null!;

    public void Construct(
        IReadOnlyList<ITournament> tournaments,
        TournamentsManager tournamentsManager,
        TournamentsSaveProvider save,
        LocationsStaticDataProvider cities,
        TournamentEvents events)
    {
        // First throws when no league has this type, so the injected list must contain it.
        _tournament = tournaments.First(league => league.TournamentType == tournamentType);
        (_tournamentsManager, _save, _cities, _events) = (tournamentsManager, save, cities, events);
    }

    protected override Node BuildLayout()
    {
        _timer = new LeagueTimerView(_leagueLocker);
        return new Image(new PanelFace(Ramp.Wood))
        {
            _tableWell.Holding(_table.At(0, -3)).Sized(Panel.ContentWidth + Space.Medium, 832).Pin(Anchors.Bottom, 0, 62),
            _leagueLocker.At(0, -60),
            new Label(LeagueLooks.NameOf(tournamentType), Font.Label with { Size = 50 }) { MaxWidth = 520 }.At(0, 404),
            _locationHeaderView.Pin(Anchors.Top, 0, -124),
            _timer.Pin(Anchors.Bottom, 0, -20),
        }.Sized(Sizes.PanelWidth, 1084).At(0, -36);
    }

    protected override void Fill()
    {
        var isRunning = _tournament.LeagueIsRunning();
        // May be null when nothing is stored; the city lookup then receives a null id.
        var stored = _save.GetTournamentSaveData(tournamentType);
        (_tableWell.Active, _leagueLocker.Active) = (false, !isRunning);
        // The table has been switched off just above, so in this branch it stays hidden.
        if (_cities.GetCity(stored?.TournamentCityId) is not { } city)
        {
            ProjectLogger.LogError(
                $"ERROR:Invalid config or cityId {stored?.TournamentCityId}. Remind for league {tournamentType}");
            _locationHeaderView.Hide();
        }
        else if (isRunning)
        {
            _locationHeaderView.UpdateData(city.Info.Ribbon, null, city.Info.Title);
            _tableWell.Active = true;
            _table.Fill(tournamentType);
            // The position from which OnShown starts to scroll.
            _table.NormalizedPosition = 1;
        }
        else
        {
            // The ! relies on the lookup above finding no city for a null id, so that a found city
            // means there is stored data.
            var previous = _cities.GetCity(stored!.PreviousTournamentCityId);
            // Without a known previous city the header gets an empty default phrase.
            _locationHeaderView.UpdateData(LeagueLooks.GrayRibbon, null, previous is null ? default(Phrase) : previous.Info.Title);
        }
    }

    /// <summary>
    /// Moves from 1 to the player's row in 0.8 seconds. The target is read when the call is made,
    /// so the table must be filled before it.
    /// </summary>
    protected override void OnShown() => _table
        .TweenValue(1, _table.PlayerScrollPosition, ScrollSeconds, position => _table.NormalizedPosition = position)
        .Eased(Ease.InOutQuad);

    protected override void OnEnabled() => _events.LeagueStatusChanged += OnLeagueStatusChanged;

    protected override void OnDisabled() => _events.LeagueStatusChanged -= OnLeagueStatusChanged;

    protected override void OnUpdate() => _timer.UpdateTimer(_tournament);

    /// <summary>
    /// The type is not compared, so a change in another league refreshes this page as well. The
    /// tournaments are checked before Fill reads their state, and OnShown is called by hand to
    /// replay the scroll on the refilled table.
    /// </summary>
    private void OnLeagueStatusChanged(TournamentType type)
    {
        _tournamentsManager.CheckTournaments();
        Fill();
        OnShown();
    }
}
