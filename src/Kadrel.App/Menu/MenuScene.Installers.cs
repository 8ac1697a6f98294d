using Kadrel.App.Menu.BottomBar;
using Kadrel.App.Menu.Header;
using Kadrel.App.Menu.Home;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Menu;

public sealed partial class MenuScene
{
    protected override void InstallBindings(Bindings bindings)
    {
        bindings.Instance(_soundPlayer);
        InstallMetaGame(bindings);
        InstallScreens(bindings);
    }

    private void InstallMetaGame(Bindings bindings)
    {
        bindings.Instance(_collectingEffect);
        bindings.Instance(_popupRewards);
    }

    private void InstallScreens(Bindings bindings)
    {
        bindings.Single<MenuSceneUIEvents>().Eager();
        bindings.Single<HeaderCurrencyViewController>().With(_header).Eager();
        bindings.Instance(_bottomBar);
        bindings.Instance(_home);
        bindings.Single<HomeViewController>().Eager();
        bindings.Single<BottomNavBarController>().With(_tabs.AsReadOnly()).Eager();
    }
}
