using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Cities;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.Cities;

/// <summary>Shows the emblem of the match's city above the table.</summary>
public sealed class CityHeaderViewMatchController : IDisposable
{
    private readonly CurrentLocationHeaderView _view;
    private readonly MatchEvents _matchEvents;
    private readonly LocationsStaticDataProvider _staticData;

    // Each round begins with the header: a saved match that names a city the game lacks is told of once.
    private MatchInfo? _reported;

    public CityHeaderViewMatchController(
        CurrentLocationHeaderView view, MatchEvents matchEvents, LocationsStaticDataProvider staticData)
    {
        (_view, _matchEvents, _staticData) = (view, matchEvents, staticData);
        matchEvents.PrepareToStart += OnPrepareToStart;
    }

    public void Dispose() => _matchEvents.PrepareToStart -= OnPrepareToStart;

    private void OnPrepareToStart(MatchInfo match)
    {
        if (match.IsDuel)
        {
            _view.Hide();
        }
        else if (_staticData.GetCity(match.CityId) is { } city)
        {
            _view.UpdateData(ribbon: null, city.Info.CityLogo, title: "");
        }
        else
        {
            if (_reported != match)
            {
                _reported = match;
                ProjectLogger.LogError($"ERROR: City {match.CityId} not exist in config");
            }

            _view.Hide();
        }
    }
}
