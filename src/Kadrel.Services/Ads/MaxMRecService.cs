/*
 * Forwards rectangle-ad calls to the plugin only while _isAvailable is true, which Initialize
 * decides from the disabler and the settings, and Destroy ends.
 */
namespace Kadrel.Services.Ads;

public sealed class MaxMRecService(IAppLovinMAXAdsPlugin plugin, IMrecDisabler disabler)
{
    private bool _isAvailable;

    public void Initialize(AppLovinMAXSettings settings)
    {
        _isAvailable = disabler.CanPreloadMRec() && settings.MRecEnabled;
        if (_isAvailable)
        {
            plugin.LoadMRecAd();
        }
    }

    public void Show()
    {
        // The disabler is asked at each Show, so a permission that changes after loading still
        // counts.
        if (disabler.CanShowMRec() && _isAvailable)
        {
            plugin.ShowMRec();
        }
    }

    public void Hide()
    {
        if (_isAvailable)
        {
            plugin.HideMRec();
        }
    }

    public void UpdatePosition(float x, float y)
    {
        if (_isAvailable)
        {
            plugin.UpdateMRecPosition(x, y);
        }
    }

    public void Destroy()
    {
        if (_isAvailable)
        {
            // Once cleared, a repeated Destroy does nothing until Initialize sets it again.
            _isAvailable = false;
            plugin.DestroyMRec();
        }
    }
}
