/*
 * Binds the ground layer: the user id, clock, timers, autosave, scene loading and event hubs, and
 * apart from these the music and gameplay singles. The first three steps run straight after
 * diagnostics, so their eager singles are created ahead of those in later steps.
 * BindMusicAndGameplay comes much later, after onboarding.
 */
using Kadrel.Core.Ads;
using Kadrel.Core.Audio;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Levels;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Injection;
using Kadrel.Services.Review;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Identity;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindUserIdentification(Bindings bindings) => bindings.Single<DeviceUserIdProvider>().Eager();

    /// <summary>
    /// Moving an Eager line changes when that service is created. The lines without Eager ask for
    /// no creation at start by themselves.
    /// </summary>
    private static void BindBaseServices(Bindings bindings)
    {
        bindings.Single<EngineSceneContextService>().Eager();
        bindings.Single<RoutineRunner>().As<IRoutineRunner>();
        bindings.Single<DateTimeProvider>().AsSelf().Eager();
        bindings.Single<TimersData>().Eager();
        bindings.Single<LocalizableDateTimeProvider>().Eager();
        bindings.Single<TimersUpdater>();
        bindings.Single<AutoSaver>();
        bindings.Single<CollectionsShuffler>();
        bindings.Single<ScenesLoadingManager>();
    }

    /// <summary>
    /// One shared instance per hub is what joins sender and listener: as transients, each side
    /// would hold its own object and the event would go unheard.
    /// </summary>
    private static void BindEventHubs(Bindings bindings)
    {
        bindings.Single<GlobalEvents>().Eager();
        bindings.Single<PlayerProfileEvents>().Eager();
        bindings.Single<MainUIEvents>().Eager();
        bindings.Single<MatchEvents>().Eager();
        bindings.Single<TournamentEvents>().Eager();
        bindings.Single<RateAppEvents>().Eager();
        bindings.Single<SoundEvents>().Eager();
        bindings.Single<SettingsEvents>().Eager();
        bindings.Single<RoyalPassEvents>().Eager();
        bindings.Single<DailyGiftsEvents>().Eager();
        bindings.Single<AdsEvents>().Eager();
        bindings.Single<LeaderboardGlobalUIEvents>().Eager();
    }

    /// <summary>
    /// The two prefetches only start reads. This step does not bind SoundsConfig or Sound, so a
    /// reader has to ask Resources for them by path.
    /// </summary>
    private static void BindMusicAndGameplay(Bindings bindings)
    {
        // Each scene's sound player reads these as it starts, which is in the frame that shows the scene.
        Resources.Prefetch<SoundsConfig>(SoundsConfig.Path);
        Resources.Prefetch<Sound>(BackgroundSoundPlayer.BACKGROUND_MELODY_PREF);
        bindings.Single<AudioVolumes>();
        bindings.Single<BackgroundSoundPlayer>().Eager();
        bindings.Single<GameplayManager>().Eager();
    }
}
