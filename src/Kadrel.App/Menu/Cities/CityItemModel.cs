/*
 * Turns a city's balance and the player's trophies into the texts, fractions and flags shown on
 * its card. Of picks the constructor's values from the save, and the properties work out their
 * results from them on each read. The trophy counts are fixed at construction, so a change in the
 * save calls for a new model.
 */
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.Menu.Cities;

/// <summary>What a city's card says.</summary>
/// <param name="unlockProgress">The trophies that count toward unlocking the city.</param>
/// <param name="trophiesProgress">The player's trophies in the city.</param>
public sealed class CityItemModel(CityExtendedInfo city, bool isUnlocked, int unlockProgress, int trophiesProgress)
{
    public CityExtendedInfo City => city;

    public string CityId => Balance.CityId;

    public bool IsUnlocked => isUnlocked;

    public Sprite CityRibbon => city.Info.Ribbon;

    public Sprite CityLogo => city.Info.CityLogo;

    public Term Title => city.Info.Title;

    public string Reward => $"+{Balance.RewardCoinsForWin}";

    public string StarsReward => $"+{Balance.XPForWin}";

    public Phrase WinTrophies => LocationsLocalization.WinTrophies.With(Balance.TrophiesForWin);

    public Phrase LossTrophies => LocationsLocalization.LossTrophies.With(Balance.TrophiesForLoose);

    public int CollectedTrophies => trophiesProgress;

    /// <summary>
    /// The cast comes before the division, as dividing the integers would give 0 for anything short
    /// of the maximum: 30 of 120 is 0.25.
    /// </summary>
    public float TrophiesProgressPercent => (float)trophiesProgress / Balance.MAXTrophiesForCity;

    public string TrophiesProgress => $"{trophiesProgress}/{Balance.MAXTrophiesForCity}";

    public bool IsInfinum => city.IsInfinum;

    public bool IsCompleted => trophiesProgress == Balance.MAXTrophiesForCity;

    /// <summary>
    /// The trophies still missing: with 300 required and 120 counted, 180. Of caps the count at the
    /// requirement, so its models never give a negative number here.
    /// </summary>
    public Phrase CollectMore => LocationsLocalization.CollectMore.With(Balance.RequiredTrophies - unlockProgress);

    public float UnlockProgressPercent => (float)unlockProgress / Balance.RequiredTrophies;

    public string UnlockProgress => $"{unlockProgress}/{Balance.RequiredTrophies}";

    private CityBalance Balance => city.Balance;

    /// <summary>The city as the save has it now.</summary>
    public static CityItemModel Of(CityExtendedInfo city, LocationsDataProvider locations)
    {
        var required = city.Balance.RequiredTrophies;
        // A city counts as unlocked when the save has data for it; its unlock progress is then
        // full and its own trophies are used. Otherwise all collected trophies count, capped at
        // the requirement: with 300 required, 120 reads 120/300 and 350 reads 300/300.
        return locations.GetCityData(city.Balance.CityId) is { } saved
            ? new CityItemModel(city, isUnlocked: true, required, saved.Trophies)
            : new CityItemModel(city, isUnlocked: false, Math.Min(locations.GetCollectedTrophies(), required), 0);
    }
}
