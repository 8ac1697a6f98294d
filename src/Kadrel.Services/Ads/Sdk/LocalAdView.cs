/*
 * Keeps what is loaded, whether it is wanted and where it lies, and lets Refresh work out from
 * these what the presenter must do. Public calls change that state and refresh, so showing,
 * placing and loading may come in any order. The unit id matters only for loading.
 */
using System.Numerics;
using SkiaSharp;

namespace Kadrel.Services.Ads.Sdk;

/// <summary>On screen while it is both loaded and wanted. Each appearance is one paid impression.</summary>
internal sealed class LocalAdView(LocalMaxSdk sdk, MaxAdEvents events, double revenue) : IMaxAdView
{
    private AdInfo? _loaded;
    private InlineAdLayout _layout;
    private bool _isWanted;
    private bool _isOnScreen;

    public void Create(string unitId) => sdk.Load(events, unitId, revenue, ad =>
    {
        _loaded = ad;
        Refresh();
    });

    public void SetBackgroundColor(string unitId, SKColor color) => Arrange(_layout with { Background = color });

    public void UpdatePosition(string unitId, float x, float y) => Arrange(_layout with { TopLeft = new Vector2(x, y) });

    public void Show(string unitId) => SetWanted(true);

    public void Hide(string unitId) => SetWanted(false);

    public void Destroy(string unitId)
    {
        _loaded = null;
        // The refresh in here hides the ad if it was on screen.
        SetWanted(false);
    }

    private void Arrange(InlineAdLayout layout)
    {
        _layout = layout;
        Refresh();
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        Refresh();
    }

    private void Refresh()
    {
        var wasOnScreen = _isOnScreen;
        _isOnScreen = _isWanted && _loaded is not null;
        // Repeated on each refresh while visible, so a new layout reaches the presenter. Hiding is
        // sent only on the change from visible.
        if (_isOnScreen)
        {
            sdk.Presenter.ShowInline(events.Format, _layout);
        }
        else if (wasOnScreen)
        {
            sdk.Presenter.HideInline(events.Format);
        }

        if (_isOnScreen && !wasOnScreen)
        {
            // Copied now because the event is raised later, when Destroy may have cleared _loaded.
            var ad = _loaded;
            sdk.Later(() => events.RaiseRevenuePaid(ad));
        }
    }
}
