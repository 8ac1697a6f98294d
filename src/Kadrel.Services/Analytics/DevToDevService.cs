/*
 * Forwards analytics calls to the plugin, each under a guard with a text that names the call in
 * the log. RunService starts the plugin, then push messages, then tells subscribers. The consent
 * in _consent is shared: SetTrackingAvailability may be called before or after the start, and the
 * answer to a tracking query is checked against it. Sending methods test neither Initialized nor
 * consent before they call the plugin.
 */
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Analytics;

/// <summary>The product-analytics channel. A failing call is logged and never reaches the caller.</summary>
public sealed class DevToDevService(
    IDevToDevPlugin plugin, IRemotePushListener pushListener, ISettingsReader<DevToDevAnalyticsSettings> settingsReader)
    : IDevToDevService
{
    private const string TAG = "D2D:S";
    /// <summary>
    /// Zero and the negative steps stand for tutorial states, so real stages must be positive.
    /// </summary>
    private const int SKIP_TUTORIAL_STEP = 0;
    private const int START_TUTORIAL_STEP = -1;
    private const int COMPLETE_TUTORIAL_STEP = -2;

    private readonly LatestConsent _consent = new();

    public event Action? OnInitialized;

    public bool Initialized { get; private set; }

    /// <summary>
    /// The steps run under one guard: if one throws, the rest are skipped, and a failed first start
    /// leaves Initialized false.
    /// </summary>
    public void RunService(ConsentAcceptType consentAcceptType) => Call("RunService:", () =>
    {
        _consent.RunWith(consentAcceptType);
        // The comparison binds tighter than ??, so a known answer wins and the accept type counts
        // only when there is none. With IsGiven false the result is false, even for
        // AcceptedWhenServicesRunning.
        var isAccepted = _consent.IsGiven ?? consentAcceptType == ConsentAcceptType.AcceptedWhenServicesRunning;
        plugin.Initialize(settingsReader.Require().AndroidAppID, isAccepted);
        pushListener.Initialize();
        // Set before the event, so handlers that read it see true.
        Initialized = true;
        // Has its own guard, so a failing handler is logged under its own text and not as a failed
        // start.
        Call(" OnInitialized call", () => OnInitialized?.Invoke());
    });

    public void SetTrackingAvailability(bool trackingAllowed)
    {
        // Stored before the plugin is asked, because OnTrackingAvailability compares the answer
        // with it.
        _consent.IsGiven = trackingAllowed;
        if (trackingAllowed)
        {
            // Consent first asks for the current state and turns tracking on only if it is off; a
            // withdrawal is sent without asking.
            CallTracking(() => plugin.GetTrackingAvailability(OnTrackingAvailability));
        }
        else
        {
            CallTracking(() => plugin.SetTrackingAvailability(false));
        }
    }

    public void ConsentWasGiven() => SetTrackingAvailability(true);

    public void ConsentWasWithdrawn() => SetTrackingAvailability(false);

    public void SendCustomEvent(string eventName) =>
        Call($"SendCustomEvent: {eventName}", () => plugin.SendCustomEvent(eventName));

    public void SendCustomEvent(string eventName, DevToDevParamsContainer paramsContainer) => Call(
        $"SendCustomEvent:with_params: {eventName}", () => plugin.SendCustomEventNative(eventName, paramsContainer));

    public void SetUserCard(string key, string stringParam) =>
        Call($"SetUserCard: {key}", () => plugin.SetUserCard(key, stringParam));

    public void SetUserCard(string key, int intParam) =>
        Call($"SetUserCard: {key}", () => plugin.SetUserCard(key, intParam));

    public void UserCardIncrementIntParam(string key, int increaseValue) =>
        Call($"UserCardIncrementIntParam: {key}", () => plugin.UserCardIncrementIntParam(key, increaseValue));

    public void SetCurrentLevel(int currentLevel) =>
        Call($"SetCurrentLevel: {currentLevel}", () => plugin.SetCurrentLevel(currentLevel));

    /// <summary>
    /// Null resources choose the overload without them; an empty dictionary still goes to the one
    /// with them.
    /// </summary>
    public void LevelUp(int level, Dictionary<string, long>? resources) => Call(
        $"LevelUp: {level}", resources is null ? () => plugin.LevelUp(level) : () => plugin.LevelUp(level, resources));

    /// <summary>
    /// An accrual type other than Earned or Bought makes DevToDevPlugin throw, so the guard logs it
    /// and nothing is recorded.
    /// </summary>
    public void CurrencyAccrual(CurrencyAccrualInfo info) => Call("CurrencyAccrual:", () => plugin.CurrencyAccrual(info));

    public void VirtualPayment(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency) => Call(
        $"VirtualPayment: {purchaseId}",
        () => plugin.VirtualCurrencyPayment(purchaseId, purchaseType, purchaseAmount, purchasePrice, purchaseCurrency));

    /// <summary>
    /// Its log text begins with VirtualCurrencyPayment, the other overload's with VirtualPayment,
    /// so the log tells them apart.
    /// </summary>
    public void VirtualPayment(
        string purchaseId, string purchaseType, int purchaseAmount, Dictionary<string, int> resources) => Call(
        $"VirtualCurrencyPayment: {purchaseId}",
        () => plugin.VirtualCurrencyPayment(purchaseId, purchaseType, purchaseAmount, resources));

    public void StartProgressionEvent(string currentArea) =>
        Call($"StartProgressionEvent: {currentArea}", () => plugin.StartProgressionEvent(currentArea));

    public void StartProgressionEvent(string currentArea, int difficulty, string previousArea) => Call(
        $"StartProgressionEvent:with_params: {currentArea}",
        () => plugin.StartProgressionEvent(currentArea, difficulty, previousArea));

    public void FinishProgressionEvent(string currentArea) =>
        Call($"FinishProgressionEvent: {currentArea}", () => plugin.FinishProgressionEvent(currentArea));

    public void FinishProgressionEvent(
        string currentArea,
        bool successful,
        int duration,
        Dictionary<string, long> spent,
        Dictionary<string, long> earned) => Call(
        $"FinishProgressionEvent:with_params: {currentArea}",
        () => plugin.FinishProgressionEvent(currentArea, successful, duration, spent, earned));

    /// <summary>
    /// Start is sent as -1 and CompleteTutorial as -2; Skip and undeclared values are sent as 0.
    /// </summary>
    public void Tutorial(TutorialState state) => Call($"Tutorial: {state}", () => plugin.Tutorial(state switch
    {
        TutorialState.CompleteTutorial => COMPLETE_TUTORIAL_STEP,
        TutorialState.Start => START_TUTORIAL_STEP,
        _ => SKIP_TUTORIAL_STEP,
    }));

    public void TutorialStage(int step)
    {
        // Other steps are dropped without a log line. Passed on, a stage of -1 would be recorded
        // as the tutorial's start.
        if (step > 0)
        {
            Call($"TutorialStage: {step}", () => plugin.Tutorial(step));
        }
    }

    public void SendBufferedEvents() => Call("SendBufferedEvents:", plugin.SendBufferedEvents);

    private void OnTrackingAvailability(bool isTracking)
    {
        // Consent may have been withdrawn again while the SDK was being asked.
        if (!isTracking && _consent.IsGiven == true)
        {
            CallTracking(() => plugin.SetTrackingAvailability(true));
        }
    }

    private static void CallTracking(Action call) => Call("SetTrackingAvailability:", call);

    /// <summary>
    /// For level 5, LevelUp gives the log text "[D2D:S]:LevelUp: 5 exc".
    /// </summary>
    private static void Call(string what, Action call) => Guard.Run($"[{TAG}]:{what} exc", call);
}
