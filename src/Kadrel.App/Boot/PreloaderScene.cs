using Kadrel.App.Kit;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot;

/// <summary>What lies behind the consent screen and the loader while the game boots.</summary>
public sealed class PreloaderScene : Scene
{
    public PreloaderScene()
        : base(SceneNames.PRELOADER_SCENE)
    {
        Add(new SceneEventsHandler());
        Add(new Canvas(SortingLayer.Backdrop) { new Backdrop(Backdrop.Menu) });
    }
}
