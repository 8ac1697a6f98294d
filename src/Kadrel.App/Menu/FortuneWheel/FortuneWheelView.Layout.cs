/*
 * Builds the wheel's tab: a light and four sparkles, the wheel, and at the bottom the spin button,
 * the countdown and the notice that no ad is available. The button and the countdown share one
 * node, and CheckSpinAvailability keeps one of the two active.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.FortuneWheel;

public sealed partial class FortuneWheelView
{
    private const float WheelY = 50;
    /// <summary>
    /// Images wider than this are preloaded: the light, 1000 wide, passes, and a sparkle of 56 does
    /// not.
    /// </summary>
    private const float LargePicture = 600;

    private static readonly Term Spin = new("Text/Wheel/spin");
    private static readonly Term NextSpinIn = new("Text/Wheel/next_spin_in");

    private readonly Wheel _wheel = new();
    private readonly CountdownWell _nextIn = new(NextSpinIn);
    private readonly MessageNoAdsAvailable _noAdsAvailable = new();

    private readonly Button _rotateForAdsButton =
        new Button(Ramp.Green, Spin, TabbedPopup.ActionWidth, TabbedPopup.ActionHeight, Icons.Video).Named("SpinButton");

    public FortuneWheelView() => Content = new Node().Stretch().Holding(
        new Image(new Light(Ramp.Gold.Base, Rays: 16)).Sized(1000, 1120).At(0, WheelY),
        Sparkle(56, -390, 400),
        Sparkle(42, 390, 380),
        Sparkle(42, -380, -280),
        Sparkle(56, 380, -300),
        new Node().Pin(Anchors.Bottom, 0, 100).Holding(_rotateForAdsButton, _nextIn),
        _wheel.At(0, WheelY),
        _noAdsAvailable.Pin(Anchors.Bottom, 0, 172));

    private static Image Sparkle(float size, float x, float y) =>
        new Image(Icons.Sparkle) { Color = Ramp.Gold.Base }.Sized(size).At(x, y);

    /// <summary>
    /// Called from Initialize and not from Show, so the large pictures are not asked for again each
    /// time the tab opens.
    /// </summary>
    private void PreloadLargePictures()
    {
        foreach (var image in FindAll<Image>().Where(image => image.Width > LargePicture))
        {
            Stage.Current.Preload(image.Sprite!, image.Size);
        }
    }
}
