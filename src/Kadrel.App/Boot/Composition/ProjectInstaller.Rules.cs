/*
 * Binds how tiles are dealt, how moves are chosen and how a difficulty is selected. BindDealing
 * and BindRulesLogic use nothing but the Bindings they are given, while InstallBindings calls the
 * two private difficulty steps itself. It runs BindDifficultyRecord early, among the player
 * records, and BindDifficulty just before BindDealing.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Opponent.Steering;
using Kadrel.Core.Opponent.Unsteered;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.Composition;

// The two public steps need no saved data, so a table can be set up from them without booting the game.
public static partial class ProjectInstaller
{
    public static void BindDealing(Bindings bindings)
    {
        bindings.Single<Boneyard>().As<IBoneyard>().Eager();
        bindings.Single<PreFinishHandAppending>().As<IPreFinishHandAppending>().Eager();
        bindings.Single<TilesRandomizer>().As<ITilesRandomizer>().Eager();
        bindings.Single<TileRequestFactory>().As<ITileRequestFactory>().Eager();
        // The general answer to ITilesDistributor. FiveDefaultTilesDistributor is bound only as
        // itself, so it does not compete for this contract.
        bindings.Single<DefaultTilesDistributor>().As<ITilesDistributor>();
        bindings.Single<DropFirstHandAfterDouble>();
        bindings.Single<FiveDefaultTilesDistributor>().AsSelf();
        bindings.Single<MatchLogicFactory>().As<IMatchLogicFactory>().Eager();
    }

    public static void BindRulesLogic(Bindings bindings)
    {
        bindings.Transient<CommonSmartLogic>();
        bindings.Transient<Random_ClassicLogic>();
        bindings.Transient<Random_BlockLogic>();
        // Using changes one dependency for this class alone: it gets FiveDefaultTilesDistributor
        // for ITilesDistributor, where another class asking for the same contract gets
        // DefaultTilesDistributor.
        bindings.Transient<Random_FiveLogic>().Using<ITilesDistributor, FiveDefaultTilesDistributor>();
        bindings.Transient<PlayerWin_ClassicLogic>();
        bindings.Transient<PlayerLoose_ClassicLogic>();
        bindings.Transient<ClassicSmartLogic>();

        // Bound only as itself, so a class that wants it for IFirstMovePreparer has to say so with
        // Using, as PlayerWin_ClassicMove and PlayerLoose_ClassicMove do below.
        bindings.Transient<FirstMovePreparer_Classic>().AsSelf();
        bindings.Transient<RandomFirstMovePreparer>();
        bindings.Transient<Random_ClassicMove>().AsSelf();
        bindings.Transient<Random_BlockMove>().AsSelf();
        bindings.Transient<Random_FiveMove>().AsSelf();
        bindings.Transient<PlayerWin_ClassicMove>().AsSelf().Using<IFirstMovePreparer, FirstMovePreparer_Classic>();
        bindings.Transient<PlayerLoose_ClassicMove>().AsSelf().Using<IFirstMovePreparer, FirstMovePreparer_Classic>();
        bindings.Single<SmartMovesFactory>();
    }

    private static void BindDifficultyRecord(Bindings bindings) => bindings.Single<DifficultyDataProvider>().Eager();

    /// <summary>
    /// None of these is eager, unlike DifficultyDataProvider, which is created early with the
    /// player's records.
    /// </summary>
    private static void BindDifficulty(Bindings bindings)
    {
        bindings.Single<PersistentDifficultySelector>();
        bindings.Single<SequenceDifficultySelector>();
        bindings.Single<LoopingDifficultySelector>();
        bindings.Single<MatchPresetDifficultySelector>();
        bindings.Single<DifficultySettingsProvider>();
        bindings.Single<DifficultySelectorFactory>();
        bindings.Single<RoundFileLog>();
    }
}
