/*
 * Registers the consent services, the loading view and the states and machine that carry the game
 * through its start. InstallBindings calls BindConsent between the ad policy and A/B testing
 * steps, and BindLoader and BindBootRunners as its last two, when the services and game systems
 * are already bound.
 */
using Kadrel.App.Boot.Consent;
using Kadrel.App.Boot.Loader;
using Kadrel.App.Boot.Saving;
using Kadrel.App.Boot.States;
using Kadrel.App.Table;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindConsent(Bindings bindings)
    {
        bindings.Single<ConsentHandler>().As<IConsentHandler>().Eager();
        bindings.Single<GDPRPlayerDataProvider>().As<IGDPRPlayerDataProvider>().Eager();
        bindings.Single<GDPRService>().As<IGDPRService>().Eager();
    }

    private static void BindLoader(Bindings bindings)
    {
        // The view is built and put on the persistent stage while binding, so Stage.Current must
        // exist by then. The container receives the finished object.
        bindings.Instance(Stage.Current.Persistent.Add(new LoaderView()));
        bindings.Single<LoaderViewController>().Eager();
        bindings.Single<TableBackdropLoader>();
        bindings.Single<SaveNotice>().Eager();
    }

    private static void BindBootRunners(Bindings bindings)
    {
        bindings.Single<GameStateFactory>().As<IGameStateFactory>().Eager();
        bindings.Single<GameStateMachine>().As<IGameStateMachine>().Eager();
        bindings.Single<CustomServicesRunner>().Eager();

        // Transient, so a state resolved twice is two objects, and fields set in one run don't
        // reach the next.
        bindings.Transient<LocalizationInitializeState>().AsSelf();
        bindings.Transient<CheckGDPRState>().AsSelf();
        bindings.Transient<PrewarmServicesState>().AsSelf();
        bindings.Transient<RunServicesState>().AsSelf();
        bindings.Transient<LoadStaticState>().AsSelf();
        bindings.Transient<LoadSavesState>().AsSelf();
        bindings.Transient<PreProcessOnboardingState>().AsSelf();
        bindings.Transient<PrewarmGameSystemsState>().AsSelf();
        bindings.Transient<CheckPreviousMatchState>().AsSelf();
        bindings.Transient<RestorePreviousMatchState>().AsSelf();
        bindings.Transient<LoadSceneState>().AsSelf();
        bindings.Transient<DefaultLaunchState>().AsSelf();
        bindings.Transient<FirstLaunchState>().AsSelf();

        // Bound under IInitializable alone and as the last line of the install, so it runs after
        // the initializables bound before it.
        bindings.Single<GameBootstrapper>().As<IInitializable>();
    }
}
