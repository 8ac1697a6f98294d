using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Drawing;

/// <summary>Maps world units (y up) to the pixels of the one portrait screen (from its top left, y down).</summary>
public sealed class Camera
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;
    public const float DefaultSize = 7;

    public static readonly Vector2 ScreenSize = new(ScreenWidth, ScreenHeight);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Vector2 Position { get; set; }

    public float PixelsPerUnit => ScreenHeight / 2 / Size;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Bounds WorldToScreen(Bounds world) => world.Transform(WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Position + ((screen - (ScreenSize / 2)) / new Vector2(PixelsPerUnit, -PixelsPerUnit));
}
