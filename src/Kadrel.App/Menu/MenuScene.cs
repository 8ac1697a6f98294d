using Kadrel.App.Boot;
using Kadrel.App.Rewards;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu;

public sealed class MenuScene : Scene
{
    private readonly SoundPlayer _soundPlayer = new();
    private readonly PopupRewards _popupRewards = new();
    private readonly CustomCollectingEffectController _collectingEffect = new();

    public MenuScene()
        : base(SceneNames.MENU_SCENE)
    {
        Add(new SceneEventsHandler());
        Add(_soundPlayer);
        Add(_popupRewards);
        Add(_collectingEffect);
    }

    protected override void InstallBindings(Bindings bindings)
    {
        bindings.Instance(_collectingEffect);
        bindings.Instance(_popupRewards);
        bindings.Instance(_soundPlayer);
    }
}
