/*
 * Frames the ad rectangle and tells the ad service where it belongs. The layout is in screen
 * units, and the calculator properties divide by the density to give the service its own.
 * Construct registers the canvas and must run before ShowMREC asks the service anything.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Ads;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Services.Ads;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>The frame around the ad rectangle, which tells the ad service where to put the ad.</summary>
public sealed class MRECCanvas : Image, IMrecCalculator
{
    private const float Top = 892;
    private const float Rim = 14;

    private ICustomAdvertisementService _ads = null!;
    private bool _mrecCreated;

    public MRECCanvas()
        : base(Plate.Of(Ramp.Wood, Sizes.CardRadius) with { Shadow = Shadow.Icon })
    {
        // The ad's size is scaled to screen units and gains a rim of 14 on each side. The pin
        // below starts 14 higher to match, which leaves the ad's own top at 892.
        Size = (new Vector2(AdMetrics.MREC_WIDTH, AdMetrics.MREC_HEIGHT) * AdMetrics.Density) + new Vector2(2 * Rim);
        this.Pin(Anchors.Top, 0, Top - Rim).Visible = false;
        Add(new Image(new Plate(Palette.Lagoon, Palette.Night, Space.Medium)).Stretch(Rim));
        Add(new Image(Brand.Hero).Sized(540, 390));
    }

    public float WidthScreen => Camera.ScreenWidth / AdMetrics.Density;

    public float HeightScreen => Camera.ScreenHeight / AdMetrics.Density;

    public float MrecPositionX => (WidthScreen - AdMetrics.MREC_WIDTH) / 2;

    public float MrecPositionY => Top / AdMetrics.Density;

    public void Construct(ICustomAdvertisementService ads)
    {
        _ads = ads;
        ads.InitializeMRecCalculator(this);
    }

    public void CreateMREC() => _mrecCreated = true;

    /// <summary>
    /// Until OnCreated has set the flag, the frame stays hidden and the service is not asked.
    /// </summary>
    public void ShowMREC() => Visible = _mrecCreated && _ads.IsMRecEnabled();

    public void HideMREC() => Visible = false;

    protected override void OnCreated() => CreateMREC();
}
