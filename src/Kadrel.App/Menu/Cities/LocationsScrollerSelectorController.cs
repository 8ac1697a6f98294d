/*
 * Builds a card for each city, fills the carousel and keeps the chosen city in step with the
 * centred card. Initialize has to run first, as it fills the list that CityAt reads. From then on
 * each PanelCentered event goes through Select, which rescales two cards, refreshes the start
 * panel and passes the city on to the locations provider. Dispose ends the subscription.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.Cities;

/// <summary>Fills the carousel, and makes the centred city the one to play in.</summary>
public sealed class LocationsScrollerSelectorController(
    LocationsScrollerSelectorView view,
    StartMatchPanelView startMatchPanel,
    LocationsStaticDataProvider staticData,
    LocationsDataProvider locations,
    IPlayerProfileDataProvider profile,
    ColorsData colorsData) : IInitializable, IDisposable
{
    private List<CityViewEntity> _cityViewEntities = [];

    public void Initialize()
    {
        _cityViewEntities = [.. staticData.Cities.Values.Select(CreateCard)];
        view.Fill(_cityViewEntities.Select(city => city.View));
        // FindIndex counts cities but JumpTo counts carousel positions, so the leading spacer is
        // added: with one spacer, city 0 stands at position 1.
        view.JumpTo(view.Spacers + _cityViewEntities.FindIndex(city => city.Model.CityId == locations.SelectedCityId));
        var centred = CityAt(view.CenteredIndex);
        centred.View.ShowForced();
        Offer(centred.Model);
        // Subscribed after the jump, so that the opening position does not run through Select and
        // choose the city again.
        view.PanelCentered += Select;
    }

    public void Dispose() => view.PanelCentered -= Select;

    private void Select(int newItem, int previousItem)
    {
        var (card, model) = CityAt(newItem);
        CityAt(previousItem).View.DownScale();
        card.UpScale();
        Offer(model);
        locations.SelectCityIfUnlocked(model.CityId, invokeEvents: true);
    }

    private void Offer(CityItemModel city)
    {
        startMatchPanel.StartMatchBtn.Interactable = city.IsUnlocked;
        startMatchPanel.MatchTicketCostText.Text = $"{city.City.Balance.MatchTicketCost}";
    }

    /// <summary>
    /// The position has to be that of a card. With one spacer, position 1 gives entry 0, while
    /// position 0 falls outside the list and throws.
    /// </summary>
    private CityViewEntity CityAt(int position) => _cityViewEntities[position - view.Spacers];

    private CityViewEntity CreateCard(CityExtendedInfo city)
    {
        var (card, model) = (new CityItem().Named(city.Balance.CityId), CityItemModel.Of(city, locations));
        card.UpdateData(model);
        card.ShrinkForced();
        var colorId = profile.Profile.ActiveThemeId;
        // The theme id serves as an index into the colours. One out of range is logged, and the
        // card still joins the row, without a colour set here.
        if (colorId >= 0 && colorId < colorsData.Colors.Count)
        {
            card.SetColor(colorsData.Colors[colorId]);
        }
        else
        {
            ProjectLogger.LogError($"EXC:Failure setup color for city colorId:{colorId} go:{card.Name}");
        }

        return new CityViewEntity(card, model);
    }

    private sealed record CityViewEntity(CityItem View, CityItemModel Model);
}
