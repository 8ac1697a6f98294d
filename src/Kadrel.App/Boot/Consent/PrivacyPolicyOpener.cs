using Kadrel.App.MatchScreens;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Consent;

/// <summary>Opens the privacy policy, or, on a computer with no program that opens pages, says where it is.</summary>
public sealed class PrivacyPolicyOpener : Node
{
    private const int Lines = 4;

    // Long enough to read a path and type it elsewhere.
    private const float ShownSeconds = 15;

    private static readonly Term NotOpened = new("Text/Consent/policy_not_opened");

    private readonly ErrorMessagePanel _panel = new ErrorMessagePanel(Lines).Named("PrivacyPolicyNotice");
    private IGDPRService _gdprService = null!;

    public PrivacyPolicyOpener() => Add(_panel);

    public void Construct(IGDPRService gdprService) => _gdprService = gdprService;

    public void Open()
    {
        if (!_gdprService.OpenPrivacyUrl())
        {
            _panel.Show(NotOpened.With(Label.BreakableAtSeparators(_gdprService.PrivacyPage)), ShownSeconds);
        }
    }
}
