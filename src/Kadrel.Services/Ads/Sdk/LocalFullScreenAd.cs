/*
 * Holds at most one loaded ad and uses it up at the next display. Show only schedules Display,
 * which raises either the failure or the displayed and revenue events. The screen flag, shared
 * through the SDK, blocks other full-screen ads until OnClosed.
 */
namespace Kadrel.Services.Ads.Sdk;

internal sealed class LocalFullScreenAd(LocalMaxSdk sdk, MaxAdEvents events, double revenue) : IMaxFullScreenAd
{
    private AdInfo? _loaded;

    public void Load(string unitId) => sdk.Load(events, unitId, revenue, ad => _loaded = ad);

    public bool IsReady(string unitId) => _loaded is not null;

    public void Show(string unitId) => sdk.Later(Display);

    private void Display()
    {
        var ad = _loaded;
        // Cleared even if the display then fails, so another Load is needed before the next one.
        _loaded = null;
        if (ad is null || !sdk.CanDisplay)
        {
            events.RaiseDisplayFailed(ad is null ? "No ad is loaded" : "The ad cannot be displayed", ad);
            return;
        }

        sdk.IsScreenTaken = true;
        sdk.Presenter.ShowFullScreen(events.Format, events.RaiseReceivedReward, OnClosed);
        events.RaiseDisplayed();
        events.RaiseRevenuePaid(ad);
    }

    private void OnClosed()
    {
        sdk.IsScreenTaken = false;
        events.RaiseHidden();
    }
}
