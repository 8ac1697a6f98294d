/*
 * Turns analytics calls into named records with key and value fields, and passes the tracking
 * choice to the base class. Overloads for the same fact share a record name, so only their fields
 * tell them apart. Values are recorded as given, except that CurrencyAccrual first rejects types
 * it does not accept. The tracking query is the one call that answers its caller.
 */
using Kadrel.Services.Local;

namespace Kadrel.Services.Analytics;

/// <summary>The local stand-in for the DevToDev SDK.</summary>
public sealed class DevToDevPlugin(LocalSdkHost host) : LocalSdk(host, SdkName.DevToDev), IDevToDevPlugin
{
    public void Initialize(string appId, bool enableTracking)
    {
        // Goes through the same SetTracking as SetTrackingAvailability, before the start is
        // recorded.
        SetTracking(enableTracking);
        Record("start");
    }

    public void StartPushService() => Record("start_push_service");

    /// <summary>
    /// An unset choice is reported as false, just like a refusal. IsTracking is read when the
    /// answer runs, so a change made after the request counts.
    /// </summary>
    public void GetTrackingAvailability(Action<bool> callback) => Answer(() => callback(IsTracking == true));

    public void SetTrackingAvailability(bool trackingAllowed) => SetTracking(trackingAllowed);

    public void SendCustomEvent(string eventName) => Record("event", ("name", eventName));

    /// <summary>
    /// Shares the record name "event" with SendCustomEvent; only the params field sets it apart.
    /// </summary>
    public void SendCustomEventNative(string eventName, DevToDevParamsContainer paramsContainer) =>
        Record("event", ("name", eventName), ("params", paramsContainer));

    public void SetUserCard(string key, string value) => Record("user_card", ("key", key), ("value", value));

    public void SetUserCard(string key, int value) => Record("user_card", ("key", key), ("value", value));

    /// <summary>
    /// Records the step, not the total: increases of 5 and 3 give two records with 5 and 3, not one
    /// with 8.
    /// </summary>
    public void UserCardIncrementIntParam(string key, int increaseValue) =>
        Record("user_card_increment", ("key", key), ("value", increaseValue));

    public void SetCurrentLevel(int level) => Record("current_level", ("level", level));

    public void LevelUp(int level) => Record("level_up", ("level", level));

    public void LevelUp(int level, Dictionary<string, long> resources) =>
        Record("level_up", ("level", level), ("resources", resources));

    public void CurrencyAccrual(CurrencyAccrualInfo info)
    {
        // Checked before recording, so a refused type throws and leaves no record. DevToDevService
        // calls this under its guard, which logs the exception.
        if (!AccrualTypeHelper.Validate(info.AccrualType))
        {
            throw new InvalidCastException($"Cannot convert {info.AccrualType} to DTDAccrualType");
        }

        Record(
            "currency_accrual",
            ("currency", info.CurrencyName),
            ("amount", info.CurrencyAmount),
            ("source", info.Source),
            ("type", info.AccrualType));
    }

    public void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency) =>
        Record(
            "virtual_payment",
            ("id", purchaseId),
            ("type", purchaseType),
            ("amount", amount),
            ("price", price),
            ("currency", currency));

    /// <summary>
    /// Replaces the single price and currency with a map from currency to amount, for a purchase
    /// paid in several.
    /// </summary>
    public void VirtualCurrencyPayment(
        string purchaseId, string purchaseType, int amount, Dictionary<string, int> resources) =>
        Record(
            "virtual_payment", ("id", purchaseId), ("type", purchaseType), ("amount", amount), ("resources", resources));

    public void StartProgressionEvent(string currentArea) => Record("progression_start", ("area", currentArea));

    /// <summary>
    /// The previous area is recorded under the key "source", not under its parameter name.
    /// </summary>
    public void StartProgressionEvent(string currentArea, int difficulty, string previousArea) =>
        Record("progression_start", ("area", currentArea), ("source", previousArea), ("difficulty", difficulty));

    public void FinishProgressionEvent(string currentArea) => Record("progression_finish", ("area", currentArea));

    public void FinishProgressionEvent(
        string currentArea,
        bool successful,
        int duration,
        Dictionary<string, long> spent,
        Dictionary<string, long> earned) =>
        Record(
            "progression_finish",
            ("area", currentArea),
            ("duration", duration),
            ("successful", successful),
            ("spent", spent),
            ("earned", earned));

    /// <summary>
    /// Not only stage numbers: DevToDevService also sends 0, -1 and -2 for skipped, started and
    /// completed.
    /// </summary>
    public void Tutorial(int step) => Record("tutorial", ("step", step));

    /// <summary>
    /// Records that a flush was asked for, with no fields.
    /// </summary>
    public void SendBufferedEvents() => Record("send_buffered_events");
}
