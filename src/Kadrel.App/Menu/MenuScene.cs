using Kadrel.App.Boot;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu;

public sealed class MenuScene : Scene
{
    private readonly SoundPlayer _soundPlayer = new();

    public MenuScene()
        : base(SceneNames.MENU_SCENE)
    {
        Add(new SceneEventsHandler());
        Add(_soundPlayer);
    }

    protected override void InstallBindings(Bindings bindings) => bindings.Instance(_soundPlayer);
}
