/*
 * Gives each reporting service its own save record and provider, all built on the shared
 * RevenueDataProvider. The separate record types keep the totals apart, so a report to one service
 * leaves the others' remainders alone, and the empty interfaces let each handler ask for its own
 * provider.
 */
using Kadrel.Toolkit.Saving;

namespace Kadrel.Services.Revenue;

public sealed class GoogleAnalyticsSerializableSaveInfo() : RevenueSaveInfo("firebase_data_json");

public interface IGoogleAnalyticsDataProvider : IRevenueDataProvider;

/// <summary>
/// The log tag follows the class name, so renaming the class changes it.
/// </summary>
public sealed class GoogleAnalyticsDataProvider(IKeyValueStorageProvider store)
    : RevenueDataProvider<GoogleAnalyticsSerializableSaveInfo>(store, nameof(GoogleAnalyticsDataProvider)),
        IGoogleAnalyticsDataProvider;

public sealed class AFSerializableSaveInfo() : RevenueSaveInfo("af_data_json");

public interface IAFDataProvider : IRevenueDataProvider;

public sealed class AFDataProvider(IKeyValueStorageProvider store)
    : RevenueDataProvider<AFSerializableSaveInfo>(store, nameof(AFDataProvider)), IAFDataProvider;

public sealed class FacebookSerializableSaveInfo() : RevenueSaveInfo("fasebook_data_json");

public interface IFacebookDataProvider : IRevenueDataProvider;

public sealed class FacebookDataProvider(IKeyValueStorageProvider store)
    : RevenueDataProvider<FacebookSerializableSaveInfo>(store, nameof(FacebookDataProvider)), IFacebookDataProvider;
