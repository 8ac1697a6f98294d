/*
 * Lists the pictures of the consent screen and the loader. They all set BeginsAtBoot, because
 * Photographer would otherwise wait for the boot to end before it calls Reach, and these screens
 * would be missed.
 */
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class BootScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        Consent("boot-consent", "GDPRView", game => game.Wait(1)),
        Consent("boot-consent-ticked", "GDPRView/AcceptButton", game => game.Wait(1).Click("PrivacyToggle").Click("AgeToggle")),
        Consent("boot-consent-policy-unopened", "GDPRView/PrivacyPolicyNotice", game => game.Wait(1).Then(_ => game.Device.OpensUrls = false).Click("PrivacyPolicyButton").Wait(0.5f)),
        new("boot-loader", "LoaderView/LoaderContent", game => game.Wait(1.2f)) { BeginsAtBoot = true },
    ];

    /// <summary>
    /// Without consent in its setup the game asks for it, which is what these pictures need.
    /// </summary>
    private static Scenario Consent(string name, string shows, Action<TestGame> reach) =>
        new(name, shows, reach) { BeginsAtBoot = true, Setup = setup => setup with { HasConsent = false } };
}
