/*
 * Tests what lies over the table during a match: the pause, profiles, emojis, round totals, ads,
 * and the network and reconnect notices. A test brings the match to the wanted state by playing it
 * or by ending the round through the Shuffler, then checks what can be seen and clicked. Waits in
 * the harness go on during a pause, while Time.Elapsed stands still, so the two must not be taken
 * for one clock.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Table;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class HudTests
{
    [Fact]
    public void The_pause_stops_the_match_but_not_its_own_popup()
    {
        using var game = TestGame.AtTable().Click("PauseButton");
        var pausedAt = Time.Elapsed;

        game.Wait(60);
        // The match's time has not moved in sixty seconds, yet the popup has reached its full
        // size, so its opening must not depend on that time.
        Assert.Equal(pausedAt, Time.Elapsed);
        Assert.Equal(Vector2.One, game.Find<Popup>(nameof(Popup)).Scale);

        game.Click("ResumeButton").Player.PlayUntil(() => game.Match.PlayerHand.Tiles.Count < 6);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_match_that_times_out_in_the_pause_leaves_the_menu_running()
    {
        using var game = TestGame.AtTable().Click("PauseButton");

        game.Blur(seconds: 180).WaitForScene(SceneNames.MENU_SCENE).Step();

        // Time.Scale is static and outlives the match scene, so a pause that was not undone would
        // freeze the menu as well.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_profile_opens_only_after_the_deal_and_closes_on_a_click_outside()
    {
        using var game = TestGame.InMenu().SitDown().WaitFor("BotProfileButton");
        // The bot's button is already there before the deal, but a click on it must open nothing
        // yet.
        Assert.False(game.Click("BotProfileButton").Sees(nameof(PlayerProfileStatsView)));

        game.WaitForDeal().Click("BotProfileButton");
        Assert.Contains(game.Match.BotModel!.PlayerNameText, game.TextOf(nameof(PlayerProfileStatsView)), StringComparison.Ordinal);
        Assert.True(game.Match.BotProfileWasClicked);

        Assert.False(game.Wait(0.5f).Click(new Vector2(540, 150)).Sees(nameof(PlayerProfileStatsView)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_emoji_button_unlocks_again_only_during_a_round(bool roundEnds)
    {
        using var game = TestGame.AtTable().Click("EmojiButton").Wait(0.5f).Click("DevilEmoji");
        var button = game.Find<Pressable>("EmojiButton");
        Assert.True(game.Sees("PlayerEmoji"));
        Assert.Equal(1, game.Match.MatchEmojiCount);

        // Four seconds after the emoji the button is still locked, and the fifth second decides:
        // it unlocks if the round goes on and stays locked if the round has ended meanwhile.
        Assert.False(game.Wait(4).CanClick("EmojiButton"));
        if (roundEnds)
        {
            game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);
        }

        Assert.False(game.Wait(1).Sees("PlayerEmoji"));
        Assert.Equal(!roundEnds, button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_totals_go_on_by_themselves_after_two_minutes_when_online(bool isOnline)
    {
        using var game = TestGame.AtTable().Player.PlayRound().WaitFor("NextRoundButton");
        var (totals, table) = (game.Match.Scores, game.Resolve<MatchUIMediator>().RoundEndView);
        // Splitting into words makes a total match only as a whole: a 5 must not be found inside a
        // 15.
        Assert.All(totals, total => Assert.Contains($"{total}", game.TextOf(nameof(RoundTotalsView)).Split(' ', '\n')));

        // The checks at 119 and 121 seconds stand on either side of the two-minute limit. Past it
        // the totals close when online, and stay with a retry button when offline.
        game.SetNetwork(isOnline).Wait(119);
        Assert.True(table.TableViewIsActive);

        game.Wait(2);
        Assert.Equal(!isOnline, table.TableViewIsActive);
        Assert.False(game.Sees("RectangleAd"));
        Assert.Equal(!isOnline, game.CanClick("RetryButton"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_over_the_totals_take_the_rectangle_away_without_baring_what_lies_behind_it(bool hasAd)
    {
        using var game = TestGame.InMenu().Then(game => game.Resolve<IPlayerProfileDataProvider>().Profile.NoAds = !hasAd);
        // Each frame adds an entry, and Distinct keeps one for each different state in order of
        // first sight. A single frame in which the art showed through would add a fourth entry and
        // fail the comparison.
        var seen = new List<string>();
        void Watch(string moment, float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                seen.Add($"{moment}: art {game.Step().Sees("RoundTotalsArt")}, ad {game.Sees("RectangleAd")}");
            }
        }

        // Waits for the very moment the totals appear, so that the watch covers their first frames
        // too.
        game.SitDown().WaitForDeal().Player.PlayRound().WaitUntil(() => game.Sees(nameof(RoundTotalsView)));
        Watch("totals", 1);
        game.Click("RoundSettingsButton");
        Watch("settings", 1);
        game.Click("CloseSettingsButton");
        Watch("closed", 1);

        // With the ad, its place stays empty once the settings have taken it away, as nothing asks for it again.
        Assert.Equal(
            [$"totals: art {!hasAd}, ad {hasAd}", $"settings: art {!hasAd}, ad False", $"closed: art {!hasAd}, ad False"],
            seen.Distinct());
        Assert.True(game.CanClick("NextRoundButton"));
    }

    [Fact]
    public void A_round_that_ends_behind_the_no_network_popup_leaves_its_button_in_reach()
    {
        // The network goes first and two steps pass, so that the round ends with the popup already
        // in place.
        using var game = TestGame.AtTable().SetNetwork(false).Step(2);
        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);
        game.WaitUntil(() => game.Resolve<MatchUIMediator>().RoundEndView.TableViewIsActive).Wait(1);

        Assert.True(game.CanClick("RetryButton"));
        // The network has to be back before the click for the retry to lead on to the next round.
        game.SetNetwork(true).Click("RetryButton").WaitFor("NextRoundButton");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With a click the match is dealt once and not again by the end of the 125 seconds. Without
    /// one there is no deal after 100 seconds but one by 125, as the notice goes away by itself in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_restored_in_mid_round_is_dealt_once_after_the_notice(bool isClicked)
    {
        using var game = TestGame.AtTable().Restart().WaitFor("ReconnectButton");
        var deals = 0;
        // Hooked up only once the notice is shown, so the deal made before the restart is not
        // counted.
        game.Resolve<MatchEvents>().PrepareToStart += _ => deals++;

        if (isClicked)
        {
            game.Click("ReconnectButton");
        }

        game.Wait(100);
        Assert.Equal(isClicked ? 1 : 0, deals);
        Assert.False(game.Wait(25).Sees(nameof(ReconnectView)));
        Assert.Equal(1, deals);
    }
}
