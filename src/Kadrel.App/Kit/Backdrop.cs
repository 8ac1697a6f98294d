using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit;

/// <summary>A picture that fills the screen, hiding and blocking all that is beneath it.</summary>
public sealed class Backdrop : Image
{
    public static readonly Sprite Home = Sprite.Load("backdrops/home");
    public static readonly Sprite Menu = Sprite.Load("backdrops/menu");
    public static readonly Sprite Victory = Sprite.Load("backdrops/victory");
    public static readonly Sprite Defeat = Sprite.Load("backdrops/defeat");

    public Backdrop(Sprite picture) => (Sprite, Size, CatchesPointer) = (Filling(picture), Camera.ScreenSize, true);

    /// <summary>A backdrop takes several frames to paint, so that is done off the main thread, ahead of time.</summary>
    public static void Preload(Sprite picture) => Stage.Current.Preload(Filling(picture), Camera.ScreenSize);

    public void Show(Sprite picture) => Sprite = Filling(picture);

    protected override void OnCreated() => Preload(Sprite!);

    private static Sprite Filling(Sprite picture) => picture is SvgSprite svg ? svg with { Fit = Fit.Cover, Opaque = true } : picture;
}
