/*
 * Binds the systems around the matches, from onboarding, gifts and locations to quests, reminders
 * and the rating prompt. InstallBindings does not call them as one block: the quest and reminder
 * records come before the SDKs, onboarding follows A/B testing, and the steps from BindGifts on
 * come after the rules, with the leagues between economy and quests. Static data arrives in two
 * ways: BindAsset prefetches a file and binds its content, while the location, title and royal
 * pass steps only prefetch it and bind a provider beside it.
 */
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Goals;
using Kadrel.Core.Progression.Levels;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Rating;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Injection;
using Kadrel.Services.Review;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    /// <summary>
    /// Apart from BindQuests and BindReminders, so that these records are created with the other
    /// player data, long before the managers of those two steps.
    /// </summary>
    private static void BindQuestAndReminderRecords(Bindings bindings)
    {
        bindings.Single<QuestsDataProvider>().Eager();
        bindings.Single<RemindDataProvider>().Eager();
    }

    /// <summary>
    /// The behaviours are shared singles, while each resolve of an activation condition gives a new
    /// object. The manager is eager, so whatever its constructor takes is created with it, even if
    /// not marked Eager itself.
    /// </summary>
    private static void BindOnboarding(Bindings bindings)
    {
        bindings.Single<OnboardingDataProvider>().Eager();
        bindings.Single<OnboardingTriggers>().Eager();
        bindings.Single<OnboardingBehaviourFactory>();
        bindings.Single<LeaderboardOnboardingBehaviour>();
        bindings.Single<CollectionsOnboardingBehaviour>();
        bindings.Single<QuestsOnboardingBehaviour>();
        bindings.Transient<LeaderboardOnboardingActivationCondition>();
        bindings.Transient<CollectionOnboardingActivationCondition>();
        bindings.Transient<QuestsOnboardingActivationCondition>();
        bindings.Single<OnboardingManager>().Eager();
    }

    /// <summary>
    /// The order here is also the order of loading at start. If the files of QuestsStaticData and
    /// ColorsData were both damaged, the start would stop at QuestsStaticData and the other would
    /// show only once that was repaired.
    /// </summary>
    private static void BindMetaAssets(Bindings bindings)
    {
        BindAsset<AvatarsData>(bindings, AvatarsData.DEFAULT_FILE_NAME);
        BindAsset<QuestsStaticData>(bindings, QuestsStaticData.DEFAULT_FILE_NAME);
        BindAsset<ColorsData>(bindings, ColorsData.DEFAULT_FILE_NAME);
        BindAsset<DailyGiftsStaticData>(bindings, DailyGiftsStaticData.DEFAULT_FILE_NAME);
        BindAsset<FortuneWheelStaticData>(bindings, FortuneWheelStaticData.DEFAULT_FILE_NAME);
        BindAsset<DailyAdsRewardsStaticData>(bindings, DailyAdsRewardsStaticData.DEFAULT_FILE_NAME);
        BindAsset<KadrelDesignData>(bindings, KadrelDesignData.DEFAULT_FILE_NAME);
        BindAsset<BackgroundsStaticData>(bindings, BackgroundsStaticData.DEFAULT_FILE_NAME);
    }

    private static void BindGifts(Bindings bindings)
    {
        bindings.Single<DailyRewardingManager>().Eager();
        bindings.Single<FortuneWheelManager>().Eager();
        bindings.Single<DailyAdsGiftsManager>();
    }

    private static void BindCities(Bindings bindings)
    {
        bindings.Single<LocationsEvents>();
        // Prefetched but not bound: a constructor can't get LocationsConfig from this step, so it
        // has to be read through StaticData.
        StaticData.Prefetch<LocationsConfig>(LocationsConfig.DEFAULT_FILE_NAME);
        bindings.Single<LocationsStaticDataProvider>();
        bindings.Single<LocationsDataProvider>();
        bindings.Single<LocationsManager>().Eager();
    }

    /// <summary>
    /// Nothing here is eager. The file starts to be read at binding, while the singles wait until
    /// something asks for them.
    /// </summary>
    private static void BindTitles(Bindings bindings)
    {
        bindings.Single<TitlesEvents>();
        StaticData.Prefetch<TitlesStaticData>(TitlesStaticData.DEFAULT_FILE_NAME);
        bindings.Single<TitlesConfigProvider>();
        bindings.Single<TitlesManager>();
    }

    private static void BindLevelTrack(Bindings bindings)
    {
        StaticData.Prefetch<RoyalPassStaticData>(RoyalPassStaticData.DEFAULT_FILE_NAME);
        bindings.Single<RoyalPassConfigProvider>();
        bindings.Single<RoyalPassDataProvider>();
        bindings.Single<RoyalPassManager>();
    }

    private static void BindEconomy(Bindings bindings)
    {
        bindings.Single<PlayerCurrencyManager>();
        bindings.Single<ChestsSaveDataProvider>();
        bindings.Single<CollectionCounts>();
    }

    /// <summary>
    /// The manager comes last, so the event hub and the factory are created before it.
    /// </summary>
    private static void BindQuests(Bindings bindings)
    {
        bindings.Single<QuestsEvents>().Eager();
        bindings.Single<QuestsLogicFactory>().Eager();
        bindings.Single<QuestsManager>().Eager();
    }

    private static void BindReminders(Bindings bindings)
    {
        bindings.Single<QuestsRemindCondition>();
        // Bound here and not with the other assets, so the file is loaded just before
        // RemindManager is created.
        BindAsset<RemindStaticData>(bindings, RemindStaticData.DEFAULT_FILE_NAME);
        bindings.Single<RemindManager>().Eager();
    }

    private static void BindRateApp(Bindings bindings)
    {
        bindings.Single<RateAppDataProvider>().Eager();
        bindings.Single<RateAppService>().Eager();
        bindings.Single<RateAppManager>().Eager();
    }

    private static void BindAttributionGoals(Bindings bindings) => AchievementsBinding.BindClasses(bindings);

    // Eager, so that a damaged file stops the start instead of the screen that first needs it. Read on another
    // thread meanwhile, it is usually ready by then.
    private static void BindAsset<T>(Bindings bindings, string fileName)
        where T : class
    {
        StaticData.Prefetch<T>(fileName);
        // The lambda keeps fileName and runs at creation, after the other steps have bound, so the
        // read goes on meanwhile. Type and name must match the prefetch above, or the load would
        // not find what was read ahead.
        bindings.Single(_ => StaticData.Load<T>(fileName)).AsSelf().Eager();
    }
}
