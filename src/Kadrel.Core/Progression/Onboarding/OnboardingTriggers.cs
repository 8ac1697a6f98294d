namespace Kadrel.Core.Progression.Onboarding;

/// <summary>Tells the stages whether the player has left the home screen and is expected back.</summary>
public sealed class OnboardingTriggers
{
    public bool NeedInvokeTriggersOnReturnToMainScreen { get; private set; } = true;

    public void WaitingTriggersOnReturnToMainScreen(bool needWait) => NeedInvokeTriggersOnReturnToMainScreen = needWait;
}
