using Kadrel.Engine.Drawing;

namespace Kadrel.App.Kit.Views;

public static class UIScaler
{
    /// <summary>A window wider than the 9:16 picture is matched in height, a narrower one in width.</summary>
    public static float ScaleFor(float width, float height) =>
        Math.Min(width / Camera.ScreenWidth, height / Camera.ScreenHeight);
}
