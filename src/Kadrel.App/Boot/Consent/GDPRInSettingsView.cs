using Kadrel.App.Kit;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot.Consent;

/// <summary>The settings' two privacy buttons, one above the other.</summary>
public sealed class GDPRInSettingsView : Column
{
    private static readonly Term Withdraw = new("Text/Consent/withdraw");

    private IGDPRService _gdprService = null!;

    public GDPRInSettingsView(float width = Sizes.MainButtonWidth)
        : base(Space.Medium)
    {
        Add(new PrivacyPolicyButton(width)).Clicked = ViewPrivacyPolicy;
        var withdraw = new Button(Ramp.Coral, Withdraw, width, Sizes.SmallButton).Named("WithdrawConsentButton");
        Add(withdraw).Clicked = WithdrawConsent;
    }

    public void Construct(IGDPRService gdprService) => _gdprService = gdprService;

    private void WithdrawConsent()
    {
        _gdprService.WithdrawConsent();
        _gdprService.ShowGDPRFullView(null, GDPRActionAfterAccept.InvokeCallbackAndDestroyCanvas);
    }

    private void ViewPrivacyPolicy() => _gdprService.OpenPrivacyUrl();
}
