/*
 * Checks which matches come back after the game is closed or killed, and for how long. A match is
 * begun either directly with BeginMatch or at the table with SitDown, then the game is stopped and
 * started again after a set time. Restart on its own closes the game properly, with a save on
 * quitting, whereas Crash leaves only what was already written. The resulting scene tells whether
 * the match was restored, and up to two minutes after its last save it should be.
 */
using Kadrel.App.Table.Board;
using Kadrel.Core.Ads;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Tests.Matches;

public sealed class MatchRestoreTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    /// <summary>
    /// Resolved at each use, since a restart replaces the matchmaker along with the rest of the
    /// game.
    /// </summary>
    private Matchmaker Matchmaker => _game.Resolve<Matchmaker>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_match_is_restored_within_two_minutes_and_can_be_played_again()
    {
        var opponent = _game.BeginMatch(GameMode.Five).BotData.BotId;
        Matchmaker.WinRound(30);
        Matchmaker.IncreaseRound(2);

        // Two seconds inside the limit; the test with 121 seconds covers the other side.
        _game.Restart(after: TimeSpan.FromSeconds(118));

        var match = Matchmaker.CurrentMatch!;
        Assert.Equal(SceneNames.GAME_SCENE, _game.Scene);
        Assert.Equal([30, 0], match.Scores);
        Assert.Equal((2, 1, 1), (match.CurrentRound, match.RestoreCount, match.MatchCount));
        // A restored match goes on, so its end must not have been reported.
        Assert.Empty(_game.Sent().Named("match_end"));

        // The rematch is made from the restored match, which shows that opponent, city, mode and
        // bet all came through the save.
        Matchmaker.CreateRematch();

        var rematch = Matchmaker.CurrentMatch!;
        Assert.Equal(
            (GameMode.Five, opponent, "port-amber", 20),
            (rematch.GameMode, rematch.BotData.BotId, rematch.CityId, rematch.Bet));
    }

    [Fact]
    public void A_negative_bonus_bank_in_the_save_reads_as_none()
    {
        _game.BeginMatch().BonusBank = -50;

        _game.Restart();

        // The bad amount is replaced by 0, but the match itself is still restored.
        Assert.Equal((SceneNames.GAME_SCENE, 0), (_game.Scene, Matchmaker.CurrentMatch!.BonusBank));
    }

    [Fact]
    public void A_later_start_reports_the_match_as_quit_once()
    {
        _game.BeginMatch();

        _game.Restart(after: TimeSpan.FromSeconds(121));
        Assert.Equal(SceneNames.MENU_SCENE, _game.Scene);
        // The second restart would report the match again if its record had outlived the first
        // report.
        _game.Restart();

        Assert.Contains("\"result\":3", Assert.Single(_game.Sent().Named("match_end")));
    }

    /// <summary>
    /// Counted from the save, the second of lost focus is added to the wait: 118 gives 119 seconds
    /// and is in time, 120 gives 121 and is too late.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.GAME_SCENE)]
    [InlineData(118, SceneNames.GAME_SCENE)]
    [InlineData(120, SceneNames.MENU_SCENE)]
    public void A_match_saved_on_focus_loss_survives_a_crash_for_two_minutes(int secondsLater, string scene)
    {
        _game.BeginMatch();

        // The save is written as the focus goes, a second before it comes back.
        _game.Blur(1).Crash().Restart(after: TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(scene, _game.Scene);
    }

    /// <summary>Ways to be stopped at the table without a focus loss or a quit: the game is then killed.</summary>
    public static TheoryData<string, int, string> Kills => new()
    {
        { "after a move", 110, SceneNames.GAME_SCENE },
        { "after a move", 125, SceneNames.MENU_SCENE },
        { "after a round", 60, SceneNames.GAME_SCENE },
        { "after three minutes in the pause menu", 100, SceneNames.GAME_SCENE },
        { "as the game comes back after three minutes away", 10, SceneNames.MENU_SCENE },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_match_killed_at_the_table_comes_back_within_two_minutes(string when, int secondsLater, string scene)
    {
        // The size of a fresh hand, compared at the end to see that the restored round was dealt
        // anew.
        var dealt = _game.SitDown().WaitForDeal().Match.PlayerHand.Tiles.Count;
        _game.Player.PlayRound();
        _game.WaitFor("NextRoundButton", seconds: 30);
        if (when != "after a round")
        {
            _game.Click("NextRoundButton").WaitForDeal();
            var board = _game.Resolve<BoardManager>();
            var tiles = board.BoardKadrels.Count;
            // Waits until tiles were added to the board and it is the player's turn again, so the
            // kill falls in the middle of a round.
            _game.Player.PlayUntil(() => board.BoardKadrels.Count > tiles && _game.Player.CanPlay, seconds: 60);
        }

        if (when == "after three minutes in the pause menu")
        {
            _game.Click("PauseButton").Wait(180);
        }
        else if (when == "as the game comes back after three minutes away")
        {
            // The match is given up, and the table goes to the menu: the saves at the table must not revive it.
            _game.Blur(180).Step();
        }

        // Kept as text, because the match after the restart is a different object.
        var table = $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}";
        _game.Crash().Restart(after: TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(scene, _game.Scene);
        if (scene == SceneNames.GAME_SCENE)
        {
            Assert.Equal(table, $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}");

            // A round broken off is dealt again.
            if (when != "after a round")
            {
                // Only a round broken off in play shows the welcome back; after a finished round
                // the next one is dealt without it.
                _game.WaitFor("ReconnectButton").Click("ReconnectButton");
            }

            Assert.Equal(dealt, _game.WaitForDeal().Match.PlayerHand.Tiles.Count);
        }

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_match_taken_up_after_a_kill_stays_fresh_while_the_player_reads_its_welcome_back()
    {
        _game.SitDown().WaitForDeal();
        _game.Player.PlayUntil(() => _game.Resolve<BoardManager>().BoardKadrels.Count > 0, seconds: 60);
        var table = $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}";
        _game.Crash().Restart(after: TimeSpan.FromSeconds(60));
        _game.WaitFor("ReconnectButton").Wait(40);

        // The kill comes 40 seconds into the welcome back and the start 100 later, 140 in all
        // since the restart. The match can be in time only if it was saved again while the message
        // stood open.
        _game.Crash().Restart(after: TimeSpan.FromSeconds(100));

        Assert.Equal(SceneNames.GAME_SCENE, _game.Scene);
        Assert.Equal(table, $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}");
    }

    /// <summary>A full-screen ad holds the table still, but a kill under it must leave the match as a quit would.</summary>
    [Theory]
    [InlineData("a rewarded ad in a round", "killed")]
    [InlineData("a rewarded ad in a round", "quit")]
    [InlineData("the ad that won a rematch", "killed")]
    [InlineData("the ad that won a rematch", "quit")]
    public void A_match_under_a_full_screen_ad_comes_back_as_after_a_quit(string under, string end)
    {
        _game.SitDown().WaitForDeal();
        if (under == "a rewarded ad in a round")
        {
            _game.Resolve<ICustomAdvertisementService>().ShowRewarded(null, null, null);
        }
        else
        {
            // The rematch is made as the countdown ends, while the ad stays open.
            _game.Player.ForceResult(win: false).WaitFor("RematchButton").Click("RematchButton");
        }

        // The 40 seconds under the ad and the 90 after it make 130, so a save from before the ad
        // would be too old.
        _game.Wait(40);
        Assert.True(_game.Sees("ContinueAfterAdButton"));
        var table = $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}";
        // Both ends must give the same result: Crash skips the save on quitting, Close goes
        // through it.
        _ = end == "killed" ? _game.Crash() : _game.Close();
        _game.Restart(after: TimeSpan.FromSeconds(90));

        Assert.Equal(SceneNames.GAME_SCENE, _game.Scene);
        Assert.Equal(table, $"round {_game.Match.CurrentRound} at {string.Join(':', _game.Match.Scores)}");
        // In the second case the match must be the rematch made under the ad, not the one lost
        // before it.
        Assert.Equal(under != "a rewarded ad in a round", _game.Match.IsRematch);
    }

    [Fact]
    public void A_left_match_is_neither_restored_nor_reported_again()
    {
        _game.BeginMatch();
        // Losing the focus writes the match to the save, so leaving it afterwards has to remove
        // that record.
        _game.Blur(1);
        Matchmaker.EndCurrentMatch(GameResult.Leave);

        _game.Restart();

        Assert.Equal(SceneNames.MENU_SCENE, _game.Scene);
        // The leave itself is reported, with result 2, and the restart adds no second report.
        Assert.Contains("\"result\":2", Assert.Single(_game.Sent().Named("match_end")));
    }

    [Fact]
    public void A_duel_or_an_unusable_match_is_not_restored()
    {
        // Each change makes the match unfit in one way, such as one score instead of two, a loser
        // 7 where the sides are 1 and 2, or an undefined mode. Each restart ends in the menu, from
        // which the next match is begun.
        Action<MatchInfo>[] changes =
        [
            match => match.IsDuel = true,
            match => match.Scores = [10],
            match => match.Scores = [-5, 99999],
            match => match.Losers = [1, 7],
            match => match.BotData.BotId = -1,
            match => match.BotData.BotId = 200,
            match => match.GameMode = (GameMode)9,
        ];

        Assert.All(changes, change =>
        {
            change(_game.BeginMatch());
            Assert.Equal(SceneNames.MENU_SCENE, _game.Restart().Scene);
        });
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void What_is_finished_on_quitting_is_in_the_save_even_if_it_then_fails()
    {
        var match = _game.BeginMatch();
        // The scores are set before the exception, so they reach the save only if it is written
        // after the handlers and despite their failure.
        _game.Resolve<AutoSaver>().Quitting += () =>
        {
            match.Scores = [44, 7];
            throw new InvalidOperationException();
        };

        _game.Restart();

        Assert.Equal([44, 7], Matchmaker.CurrentMatch!.Scores);
    }

    [Fact]
    public void The_store_is_flushed_even_if_the_match_cannot_be_saved()
    {
        // The store is wrapped so that one record, the one under the key of the player statistics,
        // can be made to fail.
        using var game = TestGame.InMenu(new GameSetup
        {
            Rebind = bindings => bindings.Single<IKeyValueStorageProvider>(container =>
                new RefusingStore(new PrefsStorageProvider(container.Resolve<Preferences>()), PlayerStatsInPrefsDataProvider.JSON)),
        });
        game.BeginMatch();
        ((RefusingStore)game.Resolve<IKeyValueStorageProvider>()).Refuses = true;
        // Set in memory only; finding it in the file below proves that the flush took place after
        // the refused write.
        game.Preferences.SetInt("unflushed", 1);

        game.Resolve<AutoSaver>().WriteSave();

        Assert.Contains(game.Errors, error => error.Contains("EXC: WriteSave"));
        Assert.Contains("unflushed", File.ReadAllText(game.Folder.PathOf("preferences.json")));
        game.Resolve<Matchmaker>().StopMatch();
    }

    /// <summary>A store that can be made to refuse to write one record.</summary>
    private sealed class RefusingStore(PrefsStorageProvider store, string refused) : StoreDecorator(store)
    {
        public bool Refuses { get; set; }

        public override void SetEntityKey<T>(string key, T entity)
        {
            // Other records are still written, so the failure stays limited to one key.
            if (Refuses && key == refused)
            {
                throw new IOException("The record is refused.");
            }

            base.SetEntityKey(key, entity);
        }
    }
}
