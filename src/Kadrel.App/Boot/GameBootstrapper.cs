/*
 * Sets the frame rate and starts the boot. The rate comes first because Enter runs on through
 * nested states.
 */
using Kadrel.App.Boot.States;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot;

public sealed class GameBootstrapper(IGameStateMachine gameStateMachine) : IInitializable
{
    private const int FrameRate = 60;

    public void Initialize()
    {
        Stage.Current.TargetFrameRate = FrameRate;
        gameStateMachine.Enter<LocalizationInitializeState>();
    }
}
