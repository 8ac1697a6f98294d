/*
 * Lists what DevToDevService asks of the analytics SDK. The methods return nothing, and only the
 * tracking query hands back a result, through its callback. Callers choose an overload by the
 * details they have.
 */
namespace Kadrel.Services.Analytics;

/// <summary>The calls of the product-analytics SDK. It accepts them before its start too.</summary>
public interface IDevToDevPlugin
{
    /// <summary>Without <paramref name="enableTracking"/> the SDK keeps its own default, which is off.</summary>
    void Initialize(string appId, bool enableTracking);

    void StartPushService();

    /// <summary>
    /// The callback may run after this returns, so the caller must check that its consent still
    /// holds.
    /// </summary>
    void GetTrackingAvailability(Action<bool> callback);

    void SetTrackingAvailability(bool trackingAllowed);

    void SendCustomEvent(string eventName);

    void SendCustomEventNative(string eventName, DevToDevParamsContainer paramsContainer);

    void SetUserCard(string key, string value);

    void SetUserCard(string key, int value);

    /// <summary>
    /// Takes the amount to add, not the new total.
    /// </summary>
    void UserCardIncrementIntParam(string key, int increaseValue);

    void SetCurrentLevel(int level);

    void LevelUp(int level);

    /// <summary>
    /// Expects a dictionary; without one, DevToDevService calls the overload above.
    /// </summary>
    void LevelUp(int level, Dictionary<string, long> resources);

    /// <summary>
    /// DevToDevPlugin throws InvalidCastException for accrual types other than Earned and Bought.
    /// </summary>
    void CurrencyAccrual(CurrencyAccrualInfo info);

    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency);

    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, Dictionary<string, int> resources);

    void StartProgressionEvent(string currentArea);

    void StartProgressionEvent(string currentArea, int difficulty, string previousArea);

    void FinishProgressionEvent(string currentArea);

    void FinishProgressionEvent(
        string currentArea,
        bool successful,
        int duration,
        Dictionary<string, long> spent,
        Dictionary<string, long> earned);

    /// <summary>
    /// Takes positive stages as well as 0, -1 and -2 for the tutorial states.
    /// </summary>
    void Tutorial(int step);

    void SendBufferedEvents();
}
