/*
 * Lays out the consent screen: backdrop, glow and logo, then the panel with the intro, the policy
 * button, both check cards and the accept button, and last the policy notice. The constructor in
 * the other half of the class calls BuildLayout once and then attaches the click handlers to the
 * fields declared here.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Consent;

public sealed partial class GDPRView
{
    // Where the logo is, and where a notice covers nothing that is needed meanwhile.
    private const float LogoHeight = 660;

    private static readonly Term Title = new("Text/Consent/title");
    private static readonly Term Intro = new("Text/Consent/intro");
    private static readonly Term PrivacyStatement = new("Text/Consent/privacy");
    private static readonly Term AgeStatement = new("Text/Consent/age");
    private static readonly Term Accept = new("Text/Consent/accept");

    /// <summary>
    /// Kept as fields because the other half reads both ticks and switches the accept button. Field
    /// initializers run before the constructor body, so BuildLayout finds them ready.
    /// </summary>
    private readonly CheckCard _privacyToggle = new CheckCard(PrivacyStatement).Named("PrivacyToggle");
    private readonly CheckCard _ageToggle = new CheckCard(AgeStatement).Named("AgeToggle");
    private readonly Button _policyButton = new PrivacyPolicyButton(Sizes.MainButtonWidth);
    private readonly Button _acceptButton = new Button(Ramp.Green, Accept).Named("AcceptButton");
    private readonly PrivacyPolicyOpener _policy = new();

    private void BuildLayout() => this.Holding(
        new Backdrop(Backdrop.Menu),
        new Image(new Light(Palette.Glow.Faded(0.55f), Rays: 16)).Sized(1000).At(0, 640),
        new Image(Brand.Logo).Sized(792, 270).At(0, LogoHeight),
        new Panel(Ramp.Coral, Title)
        {
            new Row(Space.Large)
            {
                // The icon and the intro have fixed sizes, so a translation has to fit into 620 by
                // 230 after wrapping.
                new Image(Icons.Tiles).Sized(190),
                new Label(Intro, Font.Body) { Wraps = true, Align = TextAlign.Left }.Sized(620, 230),
            },
            _policyButton,
            new Column(Space.Medium) { Padding = (Space.Small, Space.Small) }.Holding(_privacyToggle, _ageToggle),
            _acceptButton,
        }.At(0, -200),
        _policy.At(0, LogoHeight));
}
