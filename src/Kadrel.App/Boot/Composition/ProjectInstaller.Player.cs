using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Saving;

namespace Kadrel.App.Boot.Composition;

public sealed partial class ProjectInstaller
{
    private static void BindLocalization(Bindings bindings)
    {
    }

    private static void BindChanceAndNames(Bindings bindings)
    {
    }

    private static void BindStore(Bindings bindings)
    {
        bindings.Single<PrefsStorageProvider>().As<IKeyValueStorageProvider>().Eager();
    }

    private static void BindConfiguration(Bindings bindings)
    {
    }

    private static void BindPlayerData(Bindings bindings)
    {
    }
}
