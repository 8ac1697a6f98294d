/*
 * Lists the pictures of the match table and its popups, of the count and totals after a round, and
 * of the settings, profile and rating views. The match helpers build on one another: Dealt sits
 * down and waits for the deal, AfterSomeMoves, Counting and BigHands go on from there, and Totals
 * goes on from Counting. A change to one of them therefore changes every picture built on it.
 */
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.App.Menu.Rating;
using Kadrel.App.Table;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class HudScenarios : IScenarios
{
    /// <summary>
    /// The number of tiles left in one hand; the other gets one more, 13, so that the two hands
    /// differ.
    /// </summary>
    private const int BigHand = 12;

    /// <summary>
    /// The picture of the deal does not use Dealt, which would wait until the deal is over; it
    /// stops after 2.2 seconds instead.
    /// </summary>
    public IEnumerable<Scenario> All =>
    [
        new("hud-deal", "GamePlayUI/PileMiniature", game => game.SitDown(GameMode.Classic).Wait(2.2f)),
        new("hud-your-turn", "HintText/RailTag", game => AfterSomeMoves(game).Wait(0.4f)),
        new("hud-five-points", "ScoreViewElement", ScoreInFive),
        new("hud-emoji-panel", "Emojis/LaughingEmoji", game => AfterSomeMoves(game).Click("EmojiButton").Wait(0.5f)),
        new("hud-emoji", "PlayerEmoji", game => AfterSomeMoves(game).Click("EmojiButton").Wait(0.5f).Click("LaughingEmoji").Wait(2.4f)),
        new("hud-pause", "PauseView", game => Dealt(game).Click("PauseButton").Wait(0.5f)),
        new("hud-statistics", "PlayerProfileStatsView", game => Dealt(game).Click("BotProfileButton").Wait(0.5f)),
        new("hud-leave", "LeaveMatchWarningView", game => Dealt(game).Click("HomeButton").Wait(0.5f)),
        new("hud-left", "MatchEndLeaveView", game => Dealt(game).Click("HomeButton").Wait(0.5f).Click("LeaveButton").Wait(2)),
        new("hud-reconnect", "ReconnectView", game => Dealt(game).Restart().WaitFor("ReconnectButton").Wait(0.5f)),
        new("round-count", "RoundCountView/RevealedHand", game => Counting(game).Wait(1.5f)),
        new("round-count-big-hands", "RoundCountView/RevealedHand", game => BigHands(game).Wait(1.5f)),
        new("round-totals", "RoundTotalsView", game => Totals(game)),
        new("round-settings", "SettingsMatchView", game => Totals(game).Click("RoundSettingsButton").Wait(0.5f)),
        new("round-settings-closed", "RoundTotalsView", game =>
            Totals(game).Click("RoundSettingsButton").Wait(0.5f).Click("CloseSettingsButton").Wait(0.5f)),
        new("settings", "SettingsMenuView", game => game.Click("SettingsButton").Wait(0.5f)),
        new("settings-policy-unopened", "SettingsMenuView/PrivacyPolicyNotice", game => game.Then(_ => game.Device.OpensUrls = false).Click("SettingsButton").Wait(0.5f).Click("PrivacyPolicyButton").Wait(0.5f)),
        new("settings-languages", "LanguageSettings/LanguageList", game => game.Click("SettingsButton").Wait(0.5f).Click("LanguageButton").Wait(0.2f)),
        new("profile-editor", "ProfileView", game => game.Click("ProfileButton").Wait(0.5f).Click("Avatar10Button").Wait(0.2f)),
        new("rate-app", "RateAppView", AskForRating),
    ];

    private static TestGame Dealt(TestGame game) => game.SitDown(GameMode.Classic).WaitForDeal();

    /// <summary>
    /// Both conditions have to hold at the same moment: fewer than five tiles in hand, and a turn
    /// in which the player can play. A small hand alone could stop the game in the opponent's turn.
    /// </summary>
    private static TestGame AfterSomeMoves(TestGame game) =>
        Dealt(game).Player.PlayUntil(() => game.Match.PlayerHand.Tiles.Count < 5 && game.Player.CanPlay);

    private static void ScoreInFive(TestGame game)
    {
        // The labels are collected once, before the first move, and the condition below then reads
        // their current text. They are empty until somebody scores, so the first text that appears
        // is the moment to catch.
        var points = game.SitDown(GameMode.Five).WaitForDeal().All<ScoreViewElement>().SelectMany(pop => pop.FindAll<Label>()).ToList();
        // The short wait lets the points come into view, yet stops before they are gone.
        game.Player.PlayUntil(() => points.Exists(label => label.Text.Length > 0)).Wait(0.3f);
    }

    /// <summary>
    /// Returns when the count comes into view, not when it is done; the scenario's own wait decides
    /// how much of it is seen.
    /// </summary>
    private static TestGame Counting(TestGame game) =>
        Dealt(game).Player.PlayRound().WaitUntil(() => game.Sees(nameof(RoundCountView)));

    /// <summary>A blocked round in which both sides drew until they held two rows of tiles.</summary>
    private static TestGame BigHands(TestGame game) =>
        Dealt(game).EndRoundHolding(BigHand, BigHand + 1).WaitUntil(() => game.Sees(nameof(RoundCountView)));

    /// <summary>
    /// The button for the next round marks the end of the count, so waiting for it leads from the
    /// count to the totals.
    /// </summary>
    private static TestGame Totals(TestGame game) => Counting(game).WaitFor("NextRoundButton").Wait(0.5f);

    private static void AskForRating(TestGame game)
    {
        // Shows the view directly instead of playing until the game asks for a rating. Single
        // throws unless the game holds exactly one such view.
        game.All<RateAppView>().Single().Show();
        game.Wait(0.5f);
    }
}
