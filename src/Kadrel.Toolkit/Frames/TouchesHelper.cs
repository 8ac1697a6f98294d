using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Toolkit.Frames;

public static class TouchesHelper
{
    /// <summary>Where the screen is being touched. The mouse, while it is held, is the only touch.</summary>
    public static List<Vector2> GetTouches() =>
        Stage.Current.Pointer is { IsDown: true } pointer ? [pointer.ScreenPosition] : [];
}
