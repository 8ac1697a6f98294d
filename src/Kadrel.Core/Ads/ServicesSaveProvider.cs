/*
 * Keeps the chosen ad policy in the key-value store. Load reads the save, and SetAdsLogic changes
 * it.
 */
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Ads;

public sealed class ServicesSaveSerializable() : BaseSerializableSaveInfo("services_json")
{
    public AdsLogic AdsLogic;
    public string? CountryCode;
}

/// <summary>Remembers which interstitial policy was chosen, and from which country.</summary>
public sealed class ServicesSaveProvider(IKeyValueStorageProvider store)
    : BaseDataProvider<ServicesSaveSerializable>(store, nameof(ServicesSaveProvider)), ISaveLoader
{
    public AdsLogic AdsLogic => SerializableSaveInfo.AdsLogic;

    public void Load() => ReadSave();

    /// <summary>
    /// Policy and code change together in one step. The code may also be a marker such as ERROR or
    /// INVALID_CODE instead of a country.
    /// </summary>
    public void SetAdsLogic(AdsLogic logic, string countryCode) =>
        Change(save => (save.AdsLogic, save.CountryCode) = (logic, countryCode));
}
