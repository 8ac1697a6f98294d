/*
 * Goes on at once when consent is already there; otherwise the chain of nested calls ends here,
 * and the consent screen's callback takes it up again.
 */
using Kadrel.App.Boot.Consent;

namespace Kadrel.App.Boot.States;

/// <summary>Holds the boot until the player has consented.</summary>
public sealed class CheckGDPRState(IGameStateMachine gameStateMachine, IGDPRService gdprService) : IState
{
    public void Enter()
    {
        if (gdprService.ConsentWasAccepted())
        {
            Continue();
        }
        else
        {
            gdprService.ShowGDPRFullView(Continue, GDPRActionAfterAccept.InvokeCallBack);
        }
    }

    private void Continue() => gameStateMachine.Enter<PrewarmServicesState>();
}
