/*
 * Checks where Letterbox places the 1080x1920 screen in windows of other shapes, and that window
 * corners map back to screen corners.
 */
using System.Numerics;
using Kadrel.Desktop.Display;
using SkiaSharp;

namespace Kadrel.Desktop.Tests.Display;

public sealed class LetterboxTests
{
    /// <summary>
    /// In 1920x1080 the width is 1080 * 1080 / 1920 = 607.5, taken as 608, leaving bars of (1920 -
    /// 608) / 2 = 656.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_picture_is_centred_and_its_corners_are_the_screens(int width, int height, int x, int y, int w, int h)
    {
        var letterbox = new Letterbox(new SKSizeI(width, height));

        Assert.Equal(SKRectI.Create(x, y, w, h), letterbox.Picture);
        Assert.Equal(Vector2.Zero, letterbox.ToScreen(new Vector2(x, y)));
        Assert.Equal(new Vector2(1080, 1920), Vector2.Round(letterbox.ToScreen(new Vector2(x + w, y + h))));
    }
}
