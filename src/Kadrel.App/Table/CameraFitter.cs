using Kadrel.App.Table.Hands;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>Fits the view, and the size of the player's tiles, to the shape of the screen.</summary>
public sealed class CameraFitter(HandRack rack) : Component
{
    private const float DefaultAspect = 1440f / 3040;
    private const float WidestAspect = 9f / 16;
    private const float CurrentAspect = Camera.ScreenWidth / Camera.ScreenHeight;

    protected override void OnCreated()
    {
        Stage.Current.Camera.Size = Camera.DefaultSize * Math.Max(1, DefaultAspect / CurrentAspect);
        rack.SetTileScaleMultiplier(Math.Clamp(CurrentAspect, DefaultAspect, WidestAspect) / DefaultAspect);
    }
}
