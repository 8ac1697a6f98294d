/*
 * Checks how opponents are picked, what level and record they are given, and how players and
 * opponents appear on cards and in the meta line. Each test changes the player's profile or stats
 * through services resolved from one TestGame, then asks the generator, the card factory or the
 * meta info getter for a result that must reflect the change. Random picks are repeated often
 * enough to compare whole sets or ranges.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Tests.Opponent;

public sealed class BotGeneratorTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private BotGenerator Bots => _game.Resolve<BotGenerator>();

    private IPlayerProfileDataProvider Player => _game.Resolve<IPlayerProfileDataProvider>();

    private BotsStaticData Roster => _game.Resolve<BotsStaticDataProvider>().StaticData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_opponent_is_never_the_players_namesake_or_a_weekly_rival()
    {
        var weekly = _game.Resolve<TournamentsSaveProvider>().GetStored(TournamentType.Weekly);
        var rivals = weekly.Competitors.Concat(weekly.PreviousWinners).Select(rival => rival.BotData!.BotId);
        // Bot ids are taken to be the roster positions 0 to Count - 1. Except keeps that ascending
        // order, which the comparison with the sorted ids below relies on.
        var free = Enumerable.Range(0, Roster.Bots.Count).Except(rivals).ToList();
        Player.SetNickname(Bots.GetBotById(free[0]).NickName);

        // The equality works both ways: a barred id must not turn up, and each remaining id must
        // turn up at least once. That second half is why so many draws are made.
        var met = Enumerable.Range(0, 3000).Select(_ => Bots.GenerateBotForMatch().BotId).Distinct().Order();

        Assert.Equal(free.Skip(1), met);
    }

    [Fact]
    public void No_opponent_or_league_rival_wears_the_players_picture()
    {
        var cards = _game.Resolve<PlayerStatsModelFactory>();
        var leagues = _game.Resolve<TournamentsSaveProvider>().Tournaments;
        var rivals = leagues.SelectMany(league => league.Competitors.Concat(league.PreviousWinners))
            .Select(rival => rival.BotData).OfType<BotData>().ToList();
        // With no rivals, the loop below would pass without testing a single league face.
        Assert.NotEmpty(rivals);

        foreach (var picture in Enumerable.Range(0, _game.Resolve<AvatarsData>().AvatarImages.Count))
        {
            Player.SetAvatarId(picture);
            var player = cards.CreatePlayerStatsModel_CurrentSate().AvatarSprite;
            // This query is lazy, so the opponents are generated during the assertion, after the
            // picture has been set. The rivals' cards are likewise built anew for each picture.
            var opponents = Enumerable.Range(0, 100).Select(_ => cards.CreateBotStatsModel(Bots.GenerateBotForMatch()));
            var faces = opponents.Concat(rivals.Select(cards.CreateBotStatsModel)).Select(card => card.AvatarSprite);

            Assert.DoesNotContain(player, faces);
        }
    }

    /// <summary>
    /// Levels 7 and 9 at half scale give 3.5 and 4.5, and both become 4, so halves round to the
    /// even number. Level 6 at 0.01 gives 0.06 and is raised to 1. With both multipliers at 1, the
    /// player's 20 games and 11 wins come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, 0.5f, 0.4f, 4, 10, 4)]
    [InlineData(9, 0.5f, 0.4f, 4, 10, 4)]
    [InlineData(6, 0.01f, 0.5f, 1, 0, 0)]
    [InlineData(6, 1f, 1f, 6, 20, 11)]
    public void An_experienced_player_meets_scaled_copies_of_themselves(
        int playerLevel, float scale, float winRate, int level, int games, int wins)
    {
        Player.ApplyLevelAndXp(playerLevel, 0);
        var stats = _game.Resolve<IPlayerStatsDataProvider>().PlayerStats;
        (stats.MultiplayerAmount, stats.MultiplayerVictories) = (20, 11);
        var legend = new LegendData { PlayerStatsMultiplier = scale, WinRateMultiplier = winRate };

        var bot = Bots.RefreshProfile(new BotData { BotId = 5, LegendData = legend });

        Assert.Equal((5, level, games, wins), (bot.BotId, bot.Level, bot.Games, bot.Wins));
    }

    [Fact]
    public void A_beginner_meets_the_ranges_of_their_level()
    {
        Player.ApplyLevelAndXp(5, 0);
        // Presets start at level 1, so level 5 is at index 4. Both ends of its range must occur
        // among the 100 levels drawn.
        var range = Roster.FakeLegendPresets[4].LevelRange;

        var levels = Bots.TakeRandomBotsAsOpponentInfo(100).Select(bot => bot.Level).ToList();

        Assert.Equal((range.Min, range.Max), (levels.Min(), levels.Max()));
        Assert.Equal("5-0-0", _game.Resolve<IPlayerMetaInfoGetter>().GetMetaInfo());
    }

    [Theory]
    [InlineData(20, "2")]
    [InlineData(-5, "0")]
    public void An_experienced_players_meta_line_holds_the_games_and_the_medal_or_0_without_a_title(
        int trophies, string medal)
    {
        // The first level past the presets, where the line shows the real count of 57 games.
        var level = Roster.FakeLegendPresets.Count + 1;
        Player.ApplyLevelAndXp(level, 0);
        _game.Resolve<IPlayerStatsDataProvider>().PlayerStats.GamesCount = 57;
        _game.Resolve<LocationsDataProvider>().UnlockedLocations[0].Trophies = trophies;

        Assert.Equal($"{level}-57-{medal}", _game.Resolve<IPlayerMetaInfoGetter>().GetMetaInfo());
    }

    [Fact]
    public void Cards_show_the_numbers_and_the_medal_of_their_owner()
    {
        var cards = _game.Resolve<PlayerStatsModelFactory>();

        var bot = cards.CreateBotStatsModel(new BotData { BotId = 1, Games = 3, Wins = 2, CollectedTrophies = 20 });
        var player = cards.CreatePlayerStatsModel_CurrentSate();

        // Two wins in three games are 66.67 percent, and the card cuts the fraction off instead of
        // rounding to 67.
        Assert.Equal(("Mateo", "66%", "II", false), (bot.PlayerNameText, bot.WinsPercentText, bot.MedalText, bot.IsPlayer));
        Assert.Equal(Sprite.Load("avatars/avatar-1"), bot.AvatarSprite);
        // A player without games gets 0%, not a failed division.
        Assert.Equal(("0%", "I", true), (player.WinsPercentText, player.MedalText, player.IsPlayer));
    }
}
