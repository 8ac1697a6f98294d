using SkiaSharp;

namespace Kadrel.Desktop.Launch;

internal enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

internal enum NetworkMode
{
    Online,
    System,
    Offline,
}

/// <param name="Size">Null to fit the window to the desktop.</param>
internal sealed record LaunchOptions(string DataDir, SKSizeI? Size, RendererChoice Renderer, NetworkMode Network);
