/*
 * Ends the boot by passing the menu's scene name to LoadSceneState.
 */
using Kadrel.Core.Lifecycle;

namespace Kadrel.App.Boot.States;

public sealed class DefaultLaunchState(IGameStateMachine gameStateMachine) : IState
{
    public void Enter() => gameStateMachine.Enter<LoadSceneState, string>(SceneNames.MENU_SCENE);
}
