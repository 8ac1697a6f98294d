using Kadrel.Toolkit.Identity;

namespace Kadrel.App.Boot.States;

public sealed class PrewarmServicesState(
    IGameStateMachine gameStateMachine,
    IEnumerable<IUserIdSender> userIdSenders,
    DeviceUserIdProvider deviceUserIdProvider) : IState
{
    public void Enter()
    {
        deviceUserIdProvider.SetupUserId();
        foreach (var sender in userIdSenders)
        {
            sender.Initialize();
        }

        gameStateMachine.Enter<RunServicesState>();
    }
}
