/*
 * Holds the vendor services and passes general analytics calls on to DevToDev. It also hands the
 * AppsFlyer install id to DevToDev once per install. That starts when DevToDev reports that it is
 * ready: subscribers are told first, then the id is sent after a delay, unless it is already
 * marked as sent. Withdrawn consent clears that mark.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Services;
using Kadrel.Services.Analytics;
using Kadrel.Services.Attribution;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Saving;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Analytics;

/// <summary>
/// Turns each game event into one vendor call. What is reported without being asked for is in
/// <see cref="LaunchReports"/> and <see cref="GameEventReports"/>.
/// </summary>
public sealed partial class CustomAnalyticsService : ICustomAnalyticsService
{
    /// <summary>
    /// The user card key under which DevToDev receives the AppsFlyer install id.
    /// </summary>
    public const string AD_TRACKER_ID = "ad_tracker_id";
    public const string USER_ID_SEND_DTD = "user_id_send_dtd";

    /// <summary>The attribution service needs a moment before it knows the install id.</summary>
    private const float InstallIdDelaySeconds = 3f;

    private readonly IDevToDevService _devToDev;
    private readonly IAppsFlyerAttributionService _appsFlyer;
    private readonly AppSpecDataProvider _appSpec;
    private readonly LocationsDataProvider _locations;
    private readonly IKeyValueStorageProvider _store;
    private readonly IRoutineRunner _routines;

    public CustomAnalyticsService(
        IDevToDevService devToDev,
        IAppsFlyerAttributionService appsFlyer,
        AppSpecDataProvider appSpec,
        LocationsDataProvider locations,
        IKeyValueStorageProvider store,
        IRoutineRunner routines)
    {
        _devToDev = devToDev;
        _appsFlyer = appsFlyer;
        _appSpec = appSpec;
        _locations = locations;
        _store = store;
        _routines = routines;
        // Subscribed last, so the handler finds every field set even if it is called at once.
        devToDev.OnInitialized += OnDevToDevReady;
    }

    public event Action? OnInitialized;

    /// <summary>
    /// Turns true when DevToDev is ready and is not set back by this class, not even when consent
    /// is withdrawn.
    /// </summary>
    public bool Initialized { get; private set; }

    /// <summary>
    /// Can be called again at any time: once the id is marked as sent, it does nothing. Otherwise
    /// it only schedules the work and returns at once.
    /// </summary>
    public void TrySendAppsFlyerId()
    {
        if (!_appSpec.AppsflyerIdSentD2D)
        {
            _routines.CallAfter(InstallIdDelaySeconds, SendAppsFlyerId);
        }
    }

    /// <summary>
    /// This and the other forwarding methods do not look at Initialized, so a call made early goes
    /// straight to DevToDev. Callers who need it ready should wait for OnInitialized.
    /// </summary>
    public void SetUserCard(string key, string stringParam) => _devToDev.SetUserCard(key, stringParam);

    public void SetUserCard(string key, int intParam) => _devToDev.SetUserCard(key, intParam);

    public void UserCardIncrement(string key, int increaseValue) =>
        _devToDev.UserCardIncrementIntParam(key, increaseValue);

    public void Tutorial(TutorialState state) => _devToDev.Tutorial(state);

    public void TutorialStage(int step) => _devToDev.TutorialStage(step);

    public void LevelUp(int level, Dictionary<string, long>? resources) => _devToDev.LevelUp(level, resources);

    public void CurrencyAccrual(CurrencyAccrualInfo info) => _devToDev.CurrencyAccrual(info);

    public void VirtualPayment(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency) =>
        _devToDev.VirtualPayment(purchaseId, purchaseType, purchaseAmount, purchasePrice, purchaseCurrency);

    /// <summary>
    /// Takes the price as a dictionary of amounts by name, for purchases paid in more than one
    /// resource; the other overload takes one price and one currency.
    /// </summary>
    public void VirtualPayment(
        string purchaseId, string purchaseType, int purchaseAmount, Dictionary<string, int> resources) =>
        _devToDev.VirtualPayment(purchaseId, purchaseType, purchaseAmount, resources);

    public void StartProgressionEvent(string currentArea) => _devToDev.StartProgressionEvent(currentArea);

    public void StartProgressionEvent(string currentArea, int difficulty, string previousArea) =>
        _devToDev.StartProgressionEvent(currentArea, difficulty, previousArea);

    public void FinishProgressionEvent(
        string currentArea,
        bool successful,
        int duration,
        Dictionary<string, long> spent,
        Dictionary<string, long> earned) =>
        _devToDev.FinishProgressionEvent(currentArea, successful, duration, spent, earned);

    public void FinishProgressionEvent(string currentArea) => _devToDev.FinishProgressionEvent(currentArea);

    public void SendCustomEvent(string eventName) => _devToDev.SendCustomEvent(eventName);

    /// <summary>Forgets that the ids were handed over, so that a later consent sends them again.</summary>
    public void ConsentWasWithdrawn()
    {
        // Clearing the mark sends nothing by itself. The id goes out again only after another call
        // to TrySendAppsFlyerId.
        _appSpec.ResetAppsflyerIdSentD2D();
        _store.DeleteKey(USER_ID_SEND_DTD);
    }

    private void OnDevToDevReady()
    {
        // Set before the event is raised, so subscribers that read Initialized already see true.
        Initialized = true;
        OnInitialized?.Invoke();
        TrySendAppsFlyerId();
    }

    /// <summary>
    /// Runs from the routine runner once the delay has passed, not within the call that scheduled
    /// it.
    /// </summary>
    private void SendAppsFlyerId() => Guard.Run("TrySendAppsFlyerId: exc", () =>
    {
        var installId = _appsFlyer.GetInstallId();
        // Leaving here keeps the id unmarked, so a later TrySendAppsFlyerId can try again. No new
        // attempt is scheduled from this point.
        if (!installId.IsValidString())
        {
            ProjectLogger.LogError("TrySendAppsFlyerId: invalid id");
            return;
        }

        // Marked only when a valid id is in hand, which makes later calls to TrySendAppsFlyerId
        // return without scheduling anything.
        _appSpec.RegisterAppsflyerIdSentD2D();
        SetUserCard(AD_TRACKER_ID, installId);
    });
}
