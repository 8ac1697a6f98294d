using Kadrel.Core.Ads;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>Gives the banner's room back to the panels when this player gets no banners.</summary>
public sealed class CanvasSizes(params SafeAreaPanel[] safeAreaPanels) : Component
{
    private ICustomAdvertisementService _advertisementService = null!;

    public void Construct(ICustomAdvertisementService advertisementService) => _advertisementService = advertisementService;

    protected override void OnStart()
    {
        if (!_advertisementService.IsBannerEnabled())
        {
            Array.ForEach(safeAreaPanels, panel => panel.Stretch().At(0, 0));
        }
    }
}
