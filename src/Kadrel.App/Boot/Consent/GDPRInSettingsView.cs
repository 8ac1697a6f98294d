using Kadrel.App.Kit;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot.Consent;

/// <summary>The settings' two privacy buttons, one above the other.</summary>
public sealed class GDPRInSettingsView : Column
{
    // Over the switches above, which are of no use while it is read, rather than over these buttons.
    private const float NoticeHeight = 275;

    private static readonly Term Withdraw = new("Text/Consent/withdraw");

    private readonly PrivacyPolicyOpener _policy = new();
    private IGDPRService _gdprService = null!;

    public GDPRInSettingsView(float width = Sizes.MainButtonWidth)
        : base(Space.Medium)
    {
        Add(new PrivacyPolicyButton(width)).Clicked = ViewPrivacyPolicy;
        var withdraw = new Button(Ramp.Coral, Withdraw, width, Sizes.SmallButton).Named("WithdrawConsentButton");
        Add(withdraw).Clicked = WithdrawConsent;
        Add(_policy.Floating().At(0, NoticeHeight));
    }

    public void Construct(IGDPRService gdprService) => _gdprService = gdprService;

    private void WithdrawConsent()
    {
        _gdprService.WithdrawConsent();
        _gdprService.ShowGDPRFullView(null, GDPRActionAfterAccept.InvokeCallbackAndDestroyCanvas);
    }

    private void ViewPrivacyPolicy() => _policy.Open();
}
