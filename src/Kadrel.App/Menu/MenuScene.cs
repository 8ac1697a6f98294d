using Kadrel.App.Boot;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu;

public sealed class MenuScene : Scene
{
    public MenuScene()
        : base(SceneNames.MENU_SCENE)
    {
        Add(new SceneEventsHandler());
    }
}
