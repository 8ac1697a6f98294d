/*
 * Drives the consent screen of a running game: what the first start waits for, when Accept can be
 * clicked, which stored consent counts, how the policy is opened and what a withdrawal does. The
 * tests start from one of two setups, a returning player or a newcomer without consent, and both
 * bind the same spy. What the services were told is then read from the spy, in the order they
 * heard it.
 */
using Kadrel.App.Boot.Consent;
using Kadrel.Core.Lifecycle;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.App.Tests.Boot;

public sealed class ConsentTests
{
    private const string StatusKey = "gdpr_status";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the spy starts empty. Within a
    /// test it outlives a restart and goes on collecting.
    /// </summary>
    private readonly ServiceSpy _service = new();

    private GameSetup Returning => new() { Rebind = bindings => bindings.Instance(_service) };

    /// <summary>
    /// Built on the returning player's setup, so the spy is bound here too.
    /// </summary>
    private GameSetup Newcomer => Returning with { HasConsent = false };

    [Fact]
    public void The_first_start_waits_for_consent_and_the_second_does_not_ask()
    {
        using var game = TestGame.Start(Newcomer).Wait(10);
        Assert.Equal(SceneNames.PRELOADER_SCENE, game.Scene);
        Assert.False(game.Sees("LoaderContent"));
        Assert.Empty(_service.Heard);

        game.AcceptConsent().WaitForBoot();
        // A stored 3 lets the next start pass without asking, while the 2 in the test of older
        // terms does not.
        Assert.Equal(3, game.Preferences.GetInt(StatusKey));

        game.Restart();
        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
        // One entry for each of the two starts, as both report to the same spy.
        Assert.Equal([nameof(ConsentAcceptType.AcceptedBeforeLaunchServices), nameof(ConsentAcceptType.AlreadyAccepted)], _service.Heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Accept_needs_both_boxes_ticked()
    {
        using var game = TestGame.Start(Newcomer).Wait(1);

        Assert.False(game.CanClick("AcceptButton"));
        Assert.False(game.Click("AgeToggle").CanClick("AcceptButton"));
        Assert.True(game.Click("PrivacyToggle").CanClick("AcceptButton"));
        // The third click unticks the age box, so a button that was once enabled has to be
        // disabled again.
        Assert.False(game.Click("AgeToggle").CanClick("AcceptButton"));
    }

    [Fact]
    public void A_hasty_double_click_on_accept_boots_once_and_the_screen_stays_away()
    {
        // The second click follows with no wait in between, which makes it hasty.
        using var game = TestGame.Start(Newcomer).AcceptConsent().Click("AcceptButton").Wait(1);
        Assert.False(game.Sees("GDPRView"));

        game.WaitForBoot();
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("Already running"));
    }

    [Fact]
    public void Consent_to_older_terms_does_not_count()
    {
        using var game = TestGame.Start(Newcomer with { Preferences = preferences => preferences.SetInt(StatusKey, 2) });

        Assert.True(game.Wait(1).Sees("GDPRView"));
    }

    [Fact]
    public void The_policy_is_a_page_that_ships_with_the_game()
    {
        using var game = TestGame.Start(Newcomer).Wait(1).Click("PrivacyPolicyButton");

        Assert.True(File.Exists(new Uri(Assert.Single(game.Device.OpenedUrls)).LocalPath));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_policy_that_no_program_can_open_is_given_by_its_path(bool inSettings, bool opens)
    {
        // The same button is reached in two places: the settings of the menu, and the consent
        // screen of a newcomer.
        using var game = inSettings ? TestGame.InMenu(Returning).Click("SettingsButton").Wait(1) : TestGame.Start(Newcomer).Wait(1);
        game.Device.OpensUrls = opens;

        game.Click("PrivacyPolicyButton").Wait(0.5f);

        Assert.Equal(!opens, game.Sees("PrivacyPolicyNotice"));
        if (!opens)
        {
            var page = new Uri(Resources.Require<ConsentSettings>(GDPRConstants.CANVAS_TEMPLATE).PrivacyAddress).LocalPath;
            // The shown text may hold zero-width spaces inside the path, which would keep it from
            // matching.
            Assert.Contains(page, game.TextOf("PrivacyPolicyNotice").Replace("\u200B", "", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Withdrawing_tells_the_services_and_blocks_the_menu_until_the_player_accepts_again()
    {
        using var game = Withdrawn();
        Assert.False(game.CanClick("WithdrawConsentButton"));
        // Withdrawing leaves the accept type as it was; it changes only when the player accepts
        // again.
        Assert.Equal(ConsentAcceptType.AlreadyAccepted, game.Resolve<IGDPRService>().ConsentAcceptType);

        game.AcceptConsent().Wait(1);

        Assert.Equal([nameof(ConsentAcceptType.AlreadyAccepted), "withdrawn", "given"], _service.Heard);
        Assert.Equal(ConsentAcceptType.AcceptedWhenServicesRunning, game.Resolve<IGDPRService>().ConsentAcceptType);
        Assert.Empty(game.All<GDPRView>());
    }

    [Fact]
    public void A_withdrawal_outlasts_a_restart()
    {
        using var game = Withdrawn().Restart().Wait(5);

        Assert.Equal(SceneNames.PRELOADER_SCENE, game.Scene);
        Assert.True(game.Sees("GDPRView"));
    }

    /// <summary>
    /// Puts the settings view of the consent straight on an overlay canvas of the current scene and
    /// withdraws there. The caller owns the game and disposes of it.
    /// </summary>
    private TestGame Withdrawn() => TestGame.InMenu(Returning).Then(game =>
    {
        game.Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay) { new GDPRInSettingsView() });
        game.Click("WithdrawConsentButton");
    });
}
