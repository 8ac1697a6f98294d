namespace Kadrel.Core.Progression.Cities;

/// <summary>An unlocked city as it is saved.</summary>
public sealed class LocationData
{
    public string CityId = "";
    public int Trophies;
}
