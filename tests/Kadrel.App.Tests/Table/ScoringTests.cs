/*
 * Checks how rounds, matches and duels are scored and paid, and that the books stay right when the
 * game is closed, killed or restored at an awkward moment. MatchScore is tested alone; the other
 * tests run a whole game, end it by play or by adding the target score and calling the shuffler,
 * and restart to see what was saved. NextStartAfter and Members turn a saved state into lines that
 * can be compared. Balances taken before the result serve as the base for the expected sums.
 */
using System.Text.Json;
using Kadrel.App.Table;
using Kadrel.Core.Config;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using Kadrel.Engine.Assets;

namespace Kadrel.App.Tests.Table;

public sealed class ScoringTests
{
    /// <summary>
    /// When nobody can move, the smaller hand wins and scores the other one: 9 against 10 gives the
    /// player 10, and 11 against 10 gives the opponent 11. Equal hands give nothing.
    /// </summary>
    [Theory]
    [InlineData(RoundEndType.PlayerVictory, 0, 12, RoundResult.Win, 12)]
    [InlineData(RoundEndType.PlayerDefeat, 7, 0, RoundResult.Loose, 7)]
    [InlineData(RoundEndType.ZeroMovesFound, 9, 10, RoundResult.Win, 10)]
    [InlineData(RoundEndType.ZeroMovesFound, 11, 10, RoundResult.Loose, 11)]
    [InlineData(RoundEndType.ZeroMovesFound, 10, 10, RoundResult.Draw, 0)]
    public void The_winner_of_a_round_scores_the_other_hand(
        RoundEndType ending, int playerPips, int botPips, RoundResult result, int points)
    {
        var score = new MatchScore(new MatchInfo { Scores = [30, 40] });

        var round = score.ScoreRound(ending, playerPips, botPips);

        // The round keeps the scores from before it, 30 and 40, while the match score already
        // includes its points.
        Assert.Equal(
            (result, points, 30, 40), (round.Result, round.RoundScore, round.PlayerCurrentScore, round.BotCurrentScore));
        Assert.Equal((30 + round.PlayerRoundScore, 40 + round.BotRoundScore), (score.Player, score.Bot));
    }

    [Fact]
    public void Closing_the_game_right_after_a_round_keeps_its_points()
    {
        using var game = TestGame.AtTable();
        game.Player.PlayRound();
        // The loser's hand is the larger one whether the other was played out or the round was
        // blocked, so the maximum is the points scored. It is read before the restart, while the
        // hands are still there.
        var pips = game.Match.Hands.Values.Max(hand => hand.Tiles.Sum(tile => tile.GetScore()));

        game.Restart();

        // Only one side scores in a round, so the sum of both scores equals those points.
        Assert.Equal((2, pips), (game.Match.CurrentRound, game.Match.Scores.Sum()));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// One close comes almost at once after the result, the other five seconds later; both must
    /// leave the same books.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void Closing_the_game_right_after_a_match_books_it_once(float seconds)
    {
        var shipped = StaticData.Load<QuestsStaticData>(QuestsStaticData.DEFAULT_FILE_NAME);
        // Leaves a single quest, to win matches, so the day's choice is known. It is declared
        // before the game, so it is in place when the game starts and is removed only after the
        // game is disposed.
        using var quests = Resources.Substitute($"StaticData/{QuestsStaticData.DEFAULT_FILE_NAME}", shipped with
        {
            QuestsWithTargetCountInfo =
                [.. shipped.QuestsWithTargetCountInfo.Where(quest => quest.QuestType == QuestType.WinNMatch).Take(1)],
            QuestsPerDay = 1,
        });
        using var game = TestGame.AtTable();
        // Both are taken before the match ends: the match object is still needed after the
        // restart, when the game is back in the menu.
        var (match, before) = (game.Match, Balances.Of(game));
        game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, match.ScoreToFinishMatch);
        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);

        game.Wait(seconds).Restart();

        var city = game.Resolve<LocationsManager>().GetCityExtended(match.CityId)!;
        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
        var booked = before.AfterMatch(city, cityTrophies: 0, won: true, match.BonusBank, Balances.RunningLeagues(game));
        Assert.Equal(booked, Balances.Of(game));
        // Exactly 1 rules out both failures: 0 would mean the win was lost, 2 that the restart
        // booked it again.
        Assert.Equal(1, game.Resolve<IPlayerStatsDataProvider>().PlayerStats.MultiplayerVictories);
        Assert.Equal(1, Assert.Single(game.Resolve<QuestsManager>().GetQuests()).CurrentCount);
        Assert.Empty(game.Errors);
    }

    /// <summary>A round played through, or a match ended with its target reached, and seconds after that.</summary>
    public static TheoryData<string, float> MomentsAfterADecision
    {
        get
        {
            var moments = new TheoryData<string, float>();
            // Three decisions at five moments give 15 cases.
            foreach (var decided in new[] { "a round", "a won match", "a lost match" })
            {
                foreach (var seconds in new[] { 0.5f, 1.5f, 2.5f, 3.5f, 5 })
                {
                    moments.Add(decided, seconds);
                }
            }

            return moments;
        }
    }

    /// <summary>
    /// Plays the same game twice, once closed in order and once killed, and expects the next start
    /// to save the same data after both.
    /// </summary>
    [Theory]
    [MemberData(nameof(MomentsAfterADecision))]
    public void A_kill_in_the_seconds_after_a_decision_leaves_the_books_of_a_quit(string decided, float seconds)
    {
        var quit = NextStartAfter(decided, seconds, kill: false);
        var killed = NextStartAfter(decided, seconds, kill: true);

        // What the quit leaves is the decision booked: the next round, or the match counted.
        Assert.Equal(decided == "a round" ? "Game in round 2" : "Menu after 1 games", quit.Seat);
        Assert.Equal(quit.Seat, killed.Seat);
        // Except works one way only, so it is taken in both directions to find members that were
        // lost and members that hold another value.
        var (lost, instead) = (quit.Saved.Except(killed.Saved).ToList(), killed.Saved.Except(quit.Saved).ToList());
        Assert.True(lost.Count + instead.Count == 0, $"The kill lost:\n{string.Join('\n', lost)}\nand kept:\n{string.Join('\n', instead)}");
    }

    /// <summary>Where the next start sits, and every member of every record that it saved.</summary>
    private static (string Seat, IReadOnlySet<string> Saved) NextStartAfter(string decided, float seconds, bool kill)
    {
        // The fixed seed makes both runs deal and play alike, so a difference between them comes
        // from the kill.
        using var game = TestGame.AtTable(seed: 5);
        if (decided == "a round")
        {
            game.Player.PlayRound();
        }
        else
        {
            var won = decided == "a won match";
            var winner = won ? OwnerHelper.PLAYER_ID : OwnerHelper.BOT_ID;
            game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(winner, game.Match.ScoreToFinishMatch);
            game.Resolve<Shuffler>().InvokeEndTheGame(won ? RoundEndType.PlayerVictory : RoundEndType.PlayerDefeat);
        }

        game.Wait(seconds);
        // Without the crash, the restart below closes the game in the orderly way.
        if (kill)
        {
            game.Crash();
        }

        game.Restart();
        var seat = game.Scene == SceneNames.GAME_SCENE
            ? $"{game.Scene} in round {game.Match.CurrentRound}"
            : $"{game.Scene} after {game.Resolve<IPlayerStatsDataProvider>().PlayerStats.GamesCount} games";
        // Closed before the file is read, so that it holds what this start has saved.
        game.Close();
        Assert.Empty(game.Errors);
        return (seat, Members(File.ReadAllText(game.Folder.PathOf("preferences.json"))));
    }

    /// <summary>Each value of the preferences, and each member of a record kept in one, as a line.</summary>
    private static HashSet<string> Members(string preferences)
    {
        var members = new HashSet<string>();
        foreach (var value in JsonDocument.Parse(preferences).RootElement.EnumerateObject())
        {
            // A text that starts with a brace is read as a JSON record and split, so a difference
            // names one member and not the whole record. A record P holding {"A":1,"B":2} gives
            // "P.A = 1" and "P.B = 2". Null, empty and other values become one line each.
            if (value.Value.ValueKind == JsonValueKind.String && value.Value.GetString() is ['{', ..] record)
            {
                members.UnionWith(JsonDocument.Parse(record).RootElement.EnumerateObject()
                    .Select(member => $"{value.Name}.{member.Name} = {member.Value.GetRawText()}"));
            }
            else
            {
                members.Add($"{value.Name} = {value.Value.GetRawText()}");
            }
        }

        return members;
    }

    [Fact]
    public void A_restored_match_with_the_largest_bet_pays_the_largest_sum_for_a_win()
    {
        using var game = TestGame.AtTable();
        // The bet is set on the running match and must come back from the save after the restart.
        game.Match.Bet = int.MaxValue;
        game.Restart().Click("ReconnectButton");
        Assert.Equal(int.MaxValue, game.Match.Bet);

        game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, game.Match.ScoreToFinishMatch);
        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);
        game.Wait(10);

        // The win would push the coins past the largest int, so the sum must stop there instead of
        // turning negative. The second check reads it back from the save.
        Assert.Equal(int.MaxValue, game.Resolve<IPlayerProfileDataProvider>().Profile.Coins);
        Assert.Equal(int.MaxValue, game.Restart().Resolve<IPlayerProfileDataProvider>().Profile.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_at_the_largest_level_gems_and_xp_plays_a_match_without_wrapping()
    {
        // A constant, because the property pattern below accepts no variable.
        const int Largest = int.MaxValue;
        using var game = TestGame.InMenu(new GameSetup
        {
            Preferences = preferences =>
            {
                // Coins are kept under a key of their own, apart from the JSON record with the
                // rest. The XP starts one below the limit, so the match has to raise it and yet
                // not pass it.
                preferences.SetInt(PlayerProfileDataProvider.COIN_AMOUNT, Largest);
                preferences.SetString(
                    PlayerProfileDataProvider.JSON,
                    $$"""{"Gems":{{Largest}},"CurrentLevel":{{Largest}},"CurrentXp":{{Largest - 1}}}""");
            },
        }).SitDown();

        var bet = game.WaitForDeal().Match.Bet;
        game.Player.PlayMatch();

        var profile = game.Restart().Resolve<IPlayerProfileDataProvider>().Profile;
        Assert.True(profile is { Gems: Largest, CurrentLevel: Largest, CurrentXp: Largest }, Json.Write(profile));
        // The match may be won or lost, so the coins may be anywhere from the limit less the bet
        // up to the limit itself.
        Assert.InRange(profile.Coins, Largest - bet, Largest);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_match_restored_in_mid_round_waits_for_the_player_and_is_reported_once()
    {
        using var game = TestGame.AtTable();
        game.Restart();
        var reports = 0;
        // The subscription has to be in place before the reconnect click.
        game.Resolve<MatchEvents>().MatchRestored += () => reports++;

        // Ten seconds without a click must deal nothing; only the reconnect button lets the round
        // go on. The second round shows that the report is not repeated.
        game.Wait(10);
        Assert.Empty(game.Match.PlayerHand.Tiles);
        game.Click("ReconnectButton").Player.PlayRound();
        game.Player.PlayRound();

        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_duel_is_one_round_and_pays_its_own_reward()
    {
        using var game = TestGame.InMenu().SitDown(isDuel: true);
        // Taken once the player is seated, so anything charged on the way to the table is already
        // in it.
        var (match, before) = (game.Match, Balances.Of(game));
        var duel = game.Resolve<IGameConfigProvider>().GetDuelSettings();

        game.Player.PlayMatch();

        // The outcome is left to the play, so the expected reward follows from it: one won round
        // means the duel was won.
        var reward = match.WinRounds == 1 ? duel.WinPlayerFirstLevel : duel.LoosePlayerFirstLevel;
        Assert.Single(match.Losers);
        // The copy changes only coins and XP, so any other balance that moved fails the test.
        Assert.Equal(before with { Coins = before.Coins + reward.Coins, Xp = before.Xp + reward.XP }, Balances.Of(game));
    }
}
