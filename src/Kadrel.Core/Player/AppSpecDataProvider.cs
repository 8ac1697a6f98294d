using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class AppSpecData : StoredRecord
{
    /// <summary>The attribution service's install id has been sent to analytics.</summary>
    public bool AppsflyerIdSentD2D;

    public int InterstitialWatchedCount;
}

/// <summary>What the analytics and ad modules remember about this installation.</summary>
public sealed class AppSpecDataProvider(IKeyValueStorageProvider saveService)
{
    public const string JSON = "app_spec_json_save";

    private readonly AppSpecData _appSpecData = saveService.ReadRecord<AppSpecData>(JSON, ReportDamage) ?? new();

    public bool AppsflyerIdSentD2D => _appSpecData.AppsflyerIdSentD2D;

    public int InterstitialWatchedCount => _appSpecData.InterstitialWatchedCount;

    public void RegisterAppsflyerIdSentD2D() => SetIdSent(true);

    public void ResetAppsflyerIdSentD2D() => SetIdSent(false);

    public int IncreaseInterstitials()
    {
        _appSpecData.InterstitialWatchedCount = Amounts.Sum(_appSpecData.InterstitialWatchedCount, 1);
        WriteJson();
        return InterstitialWatchedCount;
    }

    private static void ReportDamage(Exception exception)
    {
        Log.Error("[ZVK]:AppSpecData: save parse exc");
        Log.Exception(exception);
    }

    private void SetIdSent(bool sent)
    {
        _appSpecData.AppsflyerIdSentD2D = sent;
        WriteJson();
    }

    private void WriteJson() => saveService.SetEntityKey(JSON, _appSpecData);
}
