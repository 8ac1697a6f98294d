/*
 * Celebrates the city that the player unlocked last, with one CityItem as the prize that
 * CelebrationPage is given. Construct must supply the LocationsManager before FillPrize reads from
 * it.
 */
using Kadrel.App.Menu.Cities;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed class NewLocationRemindPage() : CelebrationPage(new("Text/Reminders/new_city"), new("Text/Reminders/new_city_hint"))
{
    private readonly CityItem _cityItem = new CityItem().Scaled(0.94f).At(0, -16);
    private LocationsManager _locationsManager = null!;

    public void Construct(LocationsManager locationsManager) => _locationsManager = locationsManager;

    protected override Node BuildPrize() => _cityItem;

    protected override void FillPrize()
    {
        // The null-forgiving mark relies on the last unlocked id naming a city that
        // GetCityExtended finds.
        var city = _locationsManager.GetCityExtended(_locationsManager.GetLastUnlockedCityId())!;
        _cityItem.UpdateData(new CityItemModel(city, isUnlocked: true, city.Balance.RequiredTrophies, trophiesProgress: 0));
    }
}
