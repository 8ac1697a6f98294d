using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Cities;

/// <summary>The texts of the city cards. Each takes a number of trophies and follows the language.</summary>
public static class LocationsLocalization
{
    public static readonly Term CollectMore = new("Лист1/locations_collect_more");
    public static readonly Term WinTrophies = new("Лист1/locations_win_block");
    public static readonly Term LossTrophies = new("Лист1/locations_loss_block");
}
