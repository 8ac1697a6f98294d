using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

/// <summary>
/// The composition root. Its order is behaviour: eager singles are created, initializables run and lists of one
/// contract (loaders, prewarm handlers, runnable services) arrive in the order in which they are bound.
/// </summary>
public static partial class ProjectInstaller
{
    public static void InstallBindings(Bindings bindings)
    {
        BindDiagnostics(bindings);
        BindUserIdentification(bindings);
        BindBaseServices(bindings);
        BindEventHubs(bindings);

        BindLocalization(bindings);
        BindChanceAndNames(bindings);
        BindStore(bindings);
        BindConfiguration(bindings);
        BindPlayerData(bindings);
        BindDifficultyRecord(bindings);
        BindQuestAndReminderRecords(bindings);

        BindLocalSdks(bindings);
        BindFirebase(bindings);
        BindFacebook(bindings);
        BindAppsFlyer(bindings);
        BindDevToDev(bindings);
        BindAppLovinMax(bindings);
        BindAnalytics(bindings);
        BindAdPolicy(bindings);
        BindConsent(bindings);
        BindABTesting(bindings);

        BindOnboarding(bindings);
        BindMusicAndGameplay(bindings);
        BindMetaAssets(bindings);
        BindOpponents(bindings);
        BindDifficulty(bindings);
        BindDealing(bindings);
        BindMatchSession(bindings);
        BindRulesLogic(bindings);
        BindGifts(bindings);
        BindCities(bindings);
        BindTitles(bindings);
        BindLevelTrack(bindings);
        BindEconomy(bindings);
        BindLeagues(bindings);
        BindQuests(bindings);
        BindReminders(bindings);
        BindRateApp(bindings);
        BindAttributionGoals(bindings);

        BindLoader(bindings);
        BindBootRunners(bindings);
    }
}
