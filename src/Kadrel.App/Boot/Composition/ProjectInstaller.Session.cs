using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindAnalytics(Bindings bindings)
    {
    }

    private static void BindOpponents(Bindings bindings)
    {
    }

    private static void BindMatchSession(Bindings bindings)
    {
    }

    private static void BindLeagues(Bindings bindings)
    {
    }
}
