/*
 * A small blue button with a shield and a translated caption, where the caller chooses only the
 * width.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.Boot.Consent;

public sealed class PrivacyPolicyButton(float width) : Button(Ramp.Blue, Policy, width, Sizes.SmallButton, Shield)
{
    private static readonly Term Policy = new("Text/Consent/policy");
    private static readonly Sprite Shield = Glyphs.Shield.Outlined(Ramp.Blue.Outline, 3);
}
