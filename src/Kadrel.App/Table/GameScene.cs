using Kadrel.App.Boot;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

public sealed class GameScene : Scene
{
    public GameScene()
        : base(SceneNames.GAME_SCENE)
    {
        Add(new SceneEventsHandler());
    }
}
