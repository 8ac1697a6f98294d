using System.Numerics;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Desktop.Display;

/// <summary>Where the portrait picture lies in a window of any shape, in the window's pixels.</summary>
internal readonly record struct Letterbox(SKSizeI Window)
{
    public static readonly SKColor BarColor = new(0x07, 0x1E, 0x2B);

    public SKRectI Picture { get; } = Fit(Window);

    private Vector2 Corner => new(Picture.Left, Picture.Top);

    private Vector2 Scale => new Vector2(Picture.Width, Picture.Height) / Camera.ScreenSize;

    /// <summary>From a window pixel to the game's screen; both count from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / Scale;

    public Vector2 ToWindow(Vector2 point) => (point * Scale) + Corner;

    private static SKRectI Fit(SKSizeI window)
    {
        var scale = UIScaler.ScaleFor(window.Width, window.Height);
        var width = Math.Max(1, (int)Math.Round(Camera.ScreenWidth * scale));
        var height = Math.Max(1, (int)Math.Round(Camera.ScreenHeight * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
