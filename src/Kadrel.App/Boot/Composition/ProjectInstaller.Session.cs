/*
 * Binds analytics reports, opponents, the match session and the leagues. InstallBindings calls
 * these steps far apart: analytics before the ad policy, opponents after the meta assets, the
 * match session between dealing and the rules logic, and leagues after the economy.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Progression;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

public static partial class ProjectInstaller
{
    private static void BindAnalytics(Bindings bindings)
    {
        // Bound under its contract and as itself, so both ways of asking give the same object. It
        // is created before the two report classes below.
        bindings.Single<CustomAnalyticsService>().As<ICustomAnalyticsService>().AsSelf().Eager();
        bindings.Single<LaunchReports>().Eager();
        bindings.Single<GameEventReports>().Eager();
    }

    private static void BindOpponents(Bindings bindings)
    {
        StaticData.Prefetch<BotsStaticData>(BotsStaticData.DEFAULT_FILE_NAME);
        bindings.Single<BotsStaticDataProvider>();
        bindings.Single<PlayerMetaAdditionalDataProvider>();
        bindings.Single<BotGenerator>();
        bindings.Single<PlayerStatsModelFactory>();
    }

    private static void BindMatchSession(Bindings bindings)
    {
        bindings.Single<Matchmaker>().Eager();
        bindings.Single<MatchSaver>().Eager();
        bindings.Single<MatchEntry>();
        bindings.Single<LevelProgressReader>();
    }

    private static void BindLeagues(Bindings bindings)
    {
        bindings.Single<PlayerMetaInfoGetter>();
        StaticData.Prefetch<TournamentsGeneralStaticData>(TournamentsGeneralStaticData.DEFAULT_FILE_NAME);
        bindings.Single<TournamentsGeneralStaticDataProvider>();
        bindings.Single<DailyTournamentBehaviour>();
        bindings.Single<WeeklyTournamentBehaviour>();
        // The only eager pair here, with saves created before the manager; the behaviours and
        // providers above are created when first needed.
        bindings.Single<TournamentsSaveProvider>().Eager();
        bindings.Single<TournamentsManager>().Eager();
    }
}
