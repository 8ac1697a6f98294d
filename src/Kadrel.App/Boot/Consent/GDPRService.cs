/*
 * Joins the stored consent, the notice to listeners and the consent screen. ShowGDPRFullView opens
 * a GDPRView in the current scene, and that view calls AcceptConsent when the player accepts.
 * Accepting and showing both need a current scene.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.App.Boot.Consent;

public sealed class GDPRService(IGDPRPlayerDataProvider playerData, IConsentHandler consentHandler, IDevice device)
    : IGDPRService
{
    private readonly ConsentSettings _settings = Resources.Require<ConsentSettings>(GDPRConstants.CANVAS_TEMPLATE);

    /// <summary>
    /// Tells how consent was last accepted, not whether it still holds: withdrawing leaves it as it
    /// was. Ask ConsentWasAccepted for the present state.
    /// </summary>
    public ConsentAcceptType ConsentAcceptType { get; private set; } =
        playerData.ConsentWasAccepted() ? ConsentAcceptType.AlreadyAccepted : ConsentAcceptType.Undefined;

    private static Scene ActiveScene => Stage.Current.Scenes.Current!;

    public void WithdrawConsent()
    {
        playerData.WithdrawConsent();
        consentHandler.ConsentWasWithdrawn();
    }

    public void AcceptConsent()
    {
        var isBooting = ActiveScene.Name == SceneNames.PRELOADER_SCENE;
        ConsentAcceptType = isBooting
            ? ConsentAcceptType.AcceptedBeforeLaunchServices
            : ConsentAcceptType.AcceptedWhenServicesRunning;
        // Stored before the listeners are told, so one that checks the consent during the event
        // already finds it accepted.
        playerData.AcceptConsent();
        if (!isBooting)
        {
            consentHandler.ConsentWasGivenWhenServicesRunning();
        }
    }

    public bool ConsentWasAccepted() => playerData.ConsentWasAccepted();

    public string PrivacyPage => _settings.PrivacyPage;

    public bool OpenPrivacyUrl() => device.OpenUrl(_settings.PrivacyAddress);

    public void ShowGDPRFullView(Action? acceptConsentCallback, GDPRActionAfterAccept gdprActionAfterAccept)
    {
        var view = ActiveScene.Add(new GDPRView());
        view.Show(() =>
        {
            // The callback runs while the view still exists. With any other action the view stays
            // in the scene, faded out.
            acceptConsentCallback?.Invoke();
            if (gdprActionAfterAccept == GDPRActionAfterAccept.InvokeCallbackAndDestroyCanvas)
            {
                view.Destroy();
            }
        });
    }
}
