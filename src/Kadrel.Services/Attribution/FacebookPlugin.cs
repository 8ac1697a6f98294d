using Kadrel.Services.Local;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Attribution;

public interface IFacebookPlugin
{
    /// <summary>The callback runs when the attempt is over, whether or not it worked.</summary>
    void Initialize(Action onInitialize);

    void SetTrackingAvailability(bool trackingAllowed);

    bool IsInitialized();

    void ActivateApp();

    /// <summary>Reports ad revenue, in US dollars.</summary>
    void SendILRD(float revenue);
}

/// <summary>The local stand-in for the Facebook SDK.</summary>
public sealed class FacebookPlugin(LocalSdkHost host) : LocalSdk(host, SdkName.Facebook), IFacebookPlugin
{
    private bool _isInitialized;

    public void Initialize(Action onInitialize) => Answer(() =>
    {
        _isInitialized = !IsFailing;
        onInitialize();
    });

    public void SetTrackingAvailability(bool trackingAllowed) => SetTracking(trackingAllowed);

    public bool IsInitialized() => _isInitialized;

    public void ActivateApp() => Record("activate_app");

    public void SendILRD(float revenue)
    {
        if (revenue > 0)
        {
            Record("purchase", ("amount", revenue), ("currency", "USD"));
        }
        else
        {
            ProjectLogger.LogError($"ERROR:Invalid revenue for send '{revenue}'");
        }
    }
}
