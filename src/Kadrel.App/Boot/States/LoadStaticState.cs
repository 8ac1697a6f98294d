/*
 * Calls the asset loaders one after another and moves on to the saves only when the last has
 * returned.
 */
using Kadrel.Toolkit.Loading;

namespace Kadrel.App.Boot.States;

public sealed class LoadStaticState(IGameStateMachine stateMachine, IEnumerable<IAssetLoader> assetLoaders) : IState
{
    public void Enter()
    {
        foreach (var loader in assetLoaders)
        {
            loader.Load();
        }

        stateMachine.Enter<LoadSavesState>();
    }
}
