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

        Assert.Equal(
            (result, points, 30, 40), (round.Result, round.RoundScore, round.PlayerCurrentScore, round.BotCurrentScore));
        Assert.Equal((30 + round.PlayerRoundScore, 40 + round.BotRoundScore), (score.Player, score.Bot));
    }

    [Fact]
    public void Closing_the_game_right_after_a_round_keeps_its_points()
    {
        using var game = TestGame.AtTable();
        game.Player.PlayRound();
        var pips = game.Match.Hands.Values.Max(hand => hand.Tiles.Sum(tile => tile.GetScore()));

        game.Restart();

        Assert.Equal((2, pips), (game.Match.CurrentRound, game.Match.Scores.Sum()));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void Closing_the_game_right_after_a_match_books_it_once(float seconds)
    {
        var shipped = StaticData.Load<QuestsStaticData>(QuestsStaticData.DEFAULT_FILE_NAME);
        using var quests = Resources.Substitute($"StaticData/{QuestsStaticData.DEFAULT_FILE_NAME}", shipped with
        {
            QuestsWithTargetCountInfo =
                [.. shipped.QuestsWithTargetCountInfo.Where(quest => quest.QuestType == QuestType.WinNMatch).Take(1)],
            QuestsPerDay = 1,
        });
        using var game = TestGame.AtTable();
        var (match, before) = (game.Match, Balances.Of(game));
        game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, match.ScoreToFinishMatch);
        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);

        game.Wait(seconds).Restart();

        var city = game.Resolve<LocationsManager>().GetCityExtended(match.CityId)!;
        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
        var booked = before.AfterMatch(city, cityTrophies: 0, won: true, match.BonusBank, Balances.RunningLeagues(game));
        Assert.Equal(booked, Balances.Of(game));
        Assert.Equal(1, game.Resolve<IPlayerStatsDataProvider>().PlayerStats.MultiplayerVictories);
        Assert.Equal(1, Assert.Single(game.Resolve<QuestsManager>().GetQuests()).CurrentCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restored_match_with_the_largest_bet_pays_the_largest_sum_for_a_win()
    {
        using var game = TestGame.AtTable();
        game.Match.Bet = int.MaxValue;
        game.Restart().Click("ReconnectButton");
        Assert.Equal(int.MaxValue, game.Match.Bet);

        game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, game.Match.ScoreToFinishMatch);
        game.Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.PlayerVictory);
        game.Wait(10);

        Assert.Equal(int.MaxValue, game.Resolve<IPlayerProfileDataProvider>().Profile.Coins);
        Assert.Equal(int.MaxValue, game.Restart().Resolve<IPlayerProfileDataProvider>().Profile.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_at_the_largest_level_gems_and_xp_plays_a_match_without_wrapping()
    {
        const int Largest = int.MaxValue;
        using var game = TestGame.InMenu(new GameSetup
        {
            Preferences = preferences =>
            {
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
        Assert.InRange(profile.Coins, Largest - bet, Largest);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_match_restored_in_mid_round_waits_for_the_player_and_is_reported_once()
    {
        using var game = TestGame.AtTable();
        game.Restart();
        var reports = 0;
        game.Resolve<MatchEvents>().MatchRestored += () => reports++;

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
        var (match, before) = (game.Match, Balances.Of(game));
        var duel = game.Resolve<IGameConfigProvider>().GetDuelSettings();

        game.Player.PlayMatch();

        var reward = match.WinRounds == 1 ? duel.WinPlayerFirstLevel : duel.LoosePlayerFirstLevel;
        Assert.Single(match.Losers);
        Assert.Equal(before with { Coins = before.Coins + reward.Coins, Xp = before.Xp + reward.XP }, Balances.Of(game));
    }
}
