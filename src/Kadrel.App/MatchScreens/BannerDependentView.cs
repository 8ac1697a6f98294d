using Kadrel.App.Kit;
using Kadrel.Core.Ads;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens;

/// <summary>A screen's area above the banner. It moves to the middle when this player gets no banners.</summary>
public sealed class BannerDependentView : Node
{
    private ICustomAdvertisementService _advertisementService = null!;

    public BannerDependentView() => this.Sized(Camera.ScreenWidth, Camera.ScreenHeight - Sizes.Banner).At(0, Sizes.Banner / 2);

    public void Construct(ICustomAdvertisementService advertisementService) => _advertisementService = advertisementService;

    public void ActivateFullScreen() => this.At(0, 0);

    protected override void OnCreated()
    {
        if (!_advertisementService.IsBannerEnabled())
        {
            ActivateFullScreen();
        }
    }
}
