/*
 * Lets callers report tutorial steps, levels, currency and progression without naming an analytics
 * vendor.
 */
namespace Kadrel.Services.Analytics;

/// <summary>The product-analytics calls that do not depend on the vendor.</summary>
public interface IAnalyticsService
{
    void Tutorial(TutorialState state);

    /// <summary>
    /// Stages count from 1; DevToDevService ignores lower numbers, which it keeps for the tutorial
    /// states.
    /// </summary>
    void TutorialStage(int step);

    /// <summary>
    /// Null resources report the level alone.
    /// </summary>
    void LevelUp(int level, Dictionary<string, long>? resources);

    void CurrencyAccrual(CurrencyAccrualInfo info);

    void VirtualPayment(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency);

    void VirtualPayment(string purchaseId, string purchaseType, int purchaseAmount, Dictionary<string, int> resources);

    void StartProgressionEvent(string currentArea);

    void StartProgressionEvent(string currentArea, int difficulty, string previousArea);

    void FinishProgressionEvent(
        string currentArea,
        bool successful,
        int duration,
        Dictionary<string, long> spent,
        Dictionary<string, long> earned);

    void FinishProgressionEvent(string currentArea);

    void SendCustomEvent(string eventName);
}

/// <summary>
/// DevToDevService does not send these numbers but maps them: Start is 1 here and goes out as -1.
/// </summary>
public enum TutorialState
{
    Skip = 0,
    Start = 1,
    CompleteTutorial = 2,
}
