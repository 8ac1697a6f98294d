namespace Kadrel.Core.Progression.Cities;

/// <summary>A city's looks joined with its rules.</summary>
/// <param name="IsInfinum">The last city is endless: its trophies have no upper limit.</param>
public sealed record CityExtendedInfo(CityInfo Info, CityBalance Balance, bool IsInfinum);
