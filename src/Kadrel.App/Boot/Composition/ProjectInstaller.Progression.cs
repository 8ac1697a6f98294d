using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindQuestAndReminderRecords(Bindings bindings)
    {
    }

    private static void BindOnboarding(Bindings bindings)
    {
    }

    private static void BindMetaAssets(Bindings bindings)
    {
    }

    private static void BindGifts(Bindings bindings)
    {
    }

    private static void BindCities(Bindings bindings)
    {
    }

    private static void BindTitles(Bindings bindings)
    {
    }

    private static void BindLevelTrack(Bindings bindings)
    {
    }

    private static void BindEconomy(Bindings bindings)
    {
    }

    private static void BindQuests(Bindings bindings)
    {
    }

    private static void BindReminders(Bindings bindings)
    {
    }

    private static void BindRateApp(Bindings bindings)
    {
    }

    private static void BindAttributionGoals(Bindings bindings)
    {
    }
}
