/*
 * Covers what a match leaves outside memory: its saved JSON, its bank after a reload, and the
 * texts and files of the logs. The first three tests need at most a MatchInfo or a few tiles,
 * while the last starts a game because the log file lies in that game's folder.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Matches;

public sealed class MatchInfoTests
{
    /// <summary>
    /// Compares the whole text, so a renamed, added or reordered key fails here, as does a changed
    /// default such as CurrentRound 1 or BotId -1. The line breaks are there for reading only and
    /// are removed before comparing.
    /// </summary>
    [Fact]
    public void A_match_is_saved_with_exactly_these_keys() => Assert.Equal(
        """
        {"GameMode":0,"Bet":0,"Losers":[],"IsDuel":false,"ScoreToFinishMatch":100,"IsTutorialMatch":false,
        "MatchCount":0,"CompletedMatchId":0,"Difficulty":0,"RoundTimeSum":0,"RoundEmojiCount":0,"MatchEmojiCount":0,
        "CollectionId":0,"BonusBank":0,"RoundState":0,"Scores":[0,0],"CurrentRound":1,"IsRematch":false,
        "BotData":{"BotId":-1,"Level":0,"Games":0,"Wins":0,"CollectedTrophies":0,
        "LegendData":{"WinRateMultiplier":1,"PlayerStatsMultiplier":1}},"PlayerUsedTiles":0,"RestoreCount":0,
        "CityId":"","BotProfileWasClicked":false,"PreviousFirstHand":1,"LooseRounds":0,"WinRounds":0}
        """.ReplaceLineEndings(""),
        Json.Write(new MatchInfo()));

    [Fact]
    public void The_bonus_of_an_unfinished_round_is_shown_but_not_saved()
    {
        var match = new MatchInfo { Bet = 50, Scores = [12, 30] };
        match.IncreaseBonusBank(20);
        // Applying moves the 20 into the saved bank; the 5 added afterwards remain pending.
        match.ApplyBonusBank();
        match.IncreaseBonusBank(5);

        var restored = Json.Read<MatchInfo>(Json.Write(match));

        // A bet of 50 from both sides makes 100. With the applied 20 the bank is 120, the pending
        // 5 show as 125, and after reloading only 120 is left.
        Assert.Equal((120, 125, 120), (match.GetBank(), match.GetCurrentBank(), restored.GetCurrentBank()));
        Assert.Equal([12, 30], restored.Scores);
    }

    [Fact]
    public void Moves_and_collections_have_short_texts_for_the_logs()
    {
        var move = new MoveData(new TestTile(6, 6, tileId: 27))
        {
            SelectedTileViewForMove = new TestTile(2, 6, tileId: 17),
            ConnectionType = Connection.TailToTail,
        };

        // With ids the text names the played tile, the ends that meet and the tile it joins.
        // Without a tile to join, it ends in N and gives the pips instead.
        Assert.Equal("(P-17-TT-27)", move.ToStringCleanMove(useId: true));
        Assert.Equal("(P-3/4-N)", new MoveData { SelectedTileViewForMove = TestTile.One("34") }.ToStringCleanMove(false));
        Assert.Equal("Hand:   [ 1/2, 3/4 ] -> 2", GameLogicLogger.GetLogTiles(TestTile.Parse("12 34"), "Hand"));
        Assert.Equal("Hand: [ empty or null ]", GameLogicLogger.GetLogTiles([], "Hand"));
    }

    [Fact]
    public void A_round_is_traced_to_its_file_only_once_that_is_switched_on()
    {
        using var game = TestGame.Start();
        var log = game.Resolve<RoundFileLog>();
        // The two counts and the default round 1 make up the 3.5.1 found in both the file name and
        // the tag.
        log.SetMatchInfo(new MatchInfo { CompletedMatchId = 3, MatchCount = 5 });

        // Written before the switch is on, this line must be dropped, not kept back and added to
        // the file later.
        log.LogInternal(log.GetMatchTag(), "unseen");
        log.EnableWriteToFile(true);
        log.LogInternal(log.GetMatchTag(), "<color=red>seen</color>");

        var file = Assert.Single(Directory.GetFiles(game.Folder.Root, "m3.5.1.D_app*.txt"));
        // The colour markup is stripped for the file, and the time is that of the game's clock.
        Assert.Equal(["[09:00:00.000]:::[MATCH]:[3.5.1:0:D]seen"], File.ReadAllLines(file));
    }
}
