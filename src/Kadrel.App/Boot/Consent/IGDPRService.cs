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

    /// <summary>Where the privacy policy is: its web address, or the path of its file.</summary>
    string PrivacyPage { get; }

    /// <returns>Whether a program took the policy to show it.</returns>
    bool OpenPrivacyUrl();

    /// <summary>Shows the consent screen over the current scene, and calls back once it has faded out.</summary>
    void ShowGDPRFullView(Action? acceptConsentCallback, GDPRActionAfterAccept gdprActionAfterAccept);
}
