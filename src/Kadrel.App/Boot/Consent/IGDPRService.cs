using Kadrel.Toolkit.Privacy;

namespace Kadrel.App.Boot.Consent;

public enum GDPRActionAfterAccept
{
    /// <summary>The screen, invisible by then, is left to its scene.</summary>
    InvokeCallBack = 0,
    InvokeCallbackAndDestroyCanvas = 1,
}

public interface IGDPRService
{
    /// <summary>How consent was last given. A withdrawal leaves it as it was.</summary>
    ConsentAcceptType ConsentAcceptType { get; }

    void WithdrawConsent();

    void AcceptConsent();

    bool ConsentWasAccepted();

    void OpenPrivacyUrl();

    /// <summary>Shows the consent screen over the current scene, and calls back once it has faded out.</summary>
    void ShowGDPRFullView(Action? acceptConsentCallback, GDPRActionAfterAccept gdprActionAfterAccept);
}
