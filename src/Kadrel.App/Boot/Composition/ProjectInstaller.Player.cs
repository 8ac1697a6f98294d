/*
 * Binds the language, randomness, the key-value store, the game configuration and the player's
 * records. InstallBindings runs these steps in that order, after the event hubs and before the
 * SDKs and services, so the eager records are created before anything that reports on them.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Goals;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Injection;
using Kadrel.Services.ABTesting;
using Kadrel.Toolkit.Saving;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindLocalization(Bindings bindings) => bindings.Single<LanguageManager>().Eager();

    private static void BindChanceAndNames(Bindings bindings)
    {
        bindings.Single<DefaultRandomizer>().As<IRandomizer>().Eager();
        bindings.Single<PlayerNicknameGenerator>().Eager();
    }

    /// <summary>
    /// The shared store behind IKeyValueStorageProvider. The consent status is kept in it too,
    /// through GDPRPlayerDataProvider.
    /// </summary>
    private static void BindStore(Bindings bindings) =>
        bindings.Single<PrefsStorageProvider>().As<IKeyValueStorageProvider>().Eager();

    private static void BindConfiguration(Bindings bindings)
    {
        Resources.Prefetch<GameConfig>(GameConfig.Path);
        // The factory runs when GameConfig is first resolved, not while binding, which leaves the
        // prefetch above time to read the same path.
        bindings.Single(_ => Resources.Require<GameConfig>(GameConfig.Path)).AsSelf();
        // Not a file of its own: resolving it resolves GameConfig first and hands out one part of
        // that.
        bindings.Single<CohortsSettings>(container => container.Resolve<GameConfig>().CohortsSettings).AsSelf();
        bindings.Single<GameConfigProvider>().Eager();
    }

    private static void BindPlayerData(Bindings bindings)
    {
        bindings.Single(_ => AppearanceCounts.Shipped());
        bindings.Single<AppSpecDataProvider>().Eager();
        bindings.Single<GameSessionProvider>().Eager();
        bindings.Single<SettingsInPrefsDataProvider>().As<ISettingsDataProvider>().Eager();
        bindings.Single<PlayerProfileDataProvider>().Eager();
        bindings.Single<PlayerStatsInPrefsDataProvider>().Eager();
        bindings.Single<PlayerTimersDataProvider>().Eager();
        bindings.Single<AchievementsSaveProvider>().Eager();
    }
}
