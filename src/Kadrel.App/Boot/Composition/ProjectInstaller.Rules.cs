using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindDifficultyRecord(Bindings bindings)
    {
    }

    private static void BindDifficulty(Bindings bindings)
    {
    }

    private static void BindDealing(Bindings bindings)
    {
    }

    private static void BindRulesLogic(Bindings bindings)
    {
    }
}
