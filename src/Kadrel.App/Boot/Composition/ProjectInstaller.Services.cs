using Kadrel.Engine.Injection;
using Kadrel.Services.ABTesting;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindDiagnostics(Bindings bindings)
    {
    }

    private static void BindFirebase(Bindings bindings)
    {
    }

    private static void BindFacebook(Bindings bindings)
    {
    }

    private static void BindAppsFlyer(Bindings bindings)
    {
    }

    private static void BindDevToDev(Bindings bindings)
    {
    }

    private static void BindAppLovinMax(Bindings bindings)
    {
    }

    private static void BindAdPolicy(Bindings bindings)
    {
    }

    private static void BindABTesting(Bindings bindings)
    {
        bindings.Single<ABTestingEvents>().Eager();
    }
}
