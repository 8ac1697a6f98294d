/*
 * Holds the unreported ad revenue of each format for one service. A collecting handler calls
 * ReadData first, then IncreaseRevenue for each impression and SetRevenue with what remains after
 * a report. The last two change memory only; WriteData stores the record, and a flag skips the
 * write when nothing was set since the last one.
 */
using Kadrel.Services.Ads;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Services.Revenue;

/// <summary>The ad revenue of each format, in US dollars, that has not been reported yet.</summary>
public abstract class RevenueSaveInfo(string jsonName) : BaseSerializableSaveInfo(jsonName)
{
    /// <summary>
    /// Each field is paired with one AdsType in SetRevenue and GetRevenue, so a new format needs a
    /// field here and a case in both.
    /// </summary>
    public double BannerCollectedRevenue;
    public double InterstitialCollectedRevenue;
    public double RewardedCollectedRevenue;
    public double MRecCollectedRevenue;
}

public interface IRevenueDataProvider
{
    /// <summary>Adds to the format's total, in memory, and returns the new total.</summary>
    double IncreaseRevenue(AdsType format, double revenue);

    void SetRevenue(AdsType format, double revenue);

    double GetRevenue(AdsType format);

    void ReadData();

    void WriteData();
}

public abstract class RevenueDataProvider<TSave>(IKeyValueStorageProvider store, string logTag)
    : BaseDataProvider<TSave>(store, logTag), IRevenueDataProvider
    where TSave : RevenueSaveInfo, new()
{
    /// <summary>
    /// True once the current totals are written. It starts false, so the first WriteData writes
    /// even if nothing was set.
    /// </summary>
    private bool _isWritten;

    public double IncreaseRevenue(AdsType format, double revenue)
    {
        // A total of 0.0004 plus 0.0003 gives 0.0007. A format outside the four cases is not
        // stored, so the result for it is 0.
        SetRevenue(format, GetRevenue(format) + revenue);
        return GetRevenue(format);
    }

    public void SetRevenue(AdsType format, double revenue)
    {
        _isWritten = false;
        switch (format)
        {
            case AdsType.Banner:
                SerializableSaveInfo.BannerCollectedRevenue = revenue;
                break;
            case AdsType.Interstitial:
                SerializableSaveInfo.InterstitialCollectedRevenue = revenue;
                break;
            case AdsType.Rewarded:
                SerializableSaveInfo.RewardedCollectedRevenue = revenue;
                break;
            case AdsType.MRec:
                SerializableSaveInfo.MRecCollectedRevenue = revenue;
                break;
        }
    }

    public double GetRevenue(AdsType format) => format switch
    {
        AdsType.Banner => SerializableSaveInfo.BannerCollectedRevenue,
        AdsType.Interstitial => SerializableSaveInfo.InterstitialCollectedRevenue,
        AdsType.Rewarded => SerializableSaveInfo.RewardedCollectedRevenue,
        AdsType.MRec => SerializableSaveInfo.MRecCollectedRevenue,
        _ => 0,
    };

    public void ReadData() => ReadSave();

    public void WriteData()
    {
        // The auto-saver asks on a timer, and most of the time no ad has been shown in between.
        if (!_isWritten)
        {
            WriteSave();
            // Set only after WriteSave returns, so a write that throws is tried again on the next
            // call.
            _isWritten = true;
        }
    }
}
