/*
 * Gathers the numbers, name and picture of one side of the table and turns them into display texts
 * and sprites. The player's come from the profile and statistics providers, an opponent's from its
 * BotData plus the roster entry found by its id. Both paths end in CreateCard, so equal trophies
 * show the same medal on either side.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Opponent;

/// <summary>Builds the cards of the player and of the opponents.</summary>
public sealed class PlayerStatsModelFactory(
    IPlayerProfileDataProvider playerProfile,
    IPlayerStatsDataProvider playerStats,
    BotGenerator bots,
    TitlesConfigProvider titles,
    AvatarsData avatars,
    IPlayerTrophiesGetter playerTrophies,
    LocationsManager locations)
{
    public PlayerStatsModel CreatePlayerStatsModel_CurrentSate() =>
        CreatePlayerStatsModel(playerTrophies.GetCollectedTrophies());

    /// <summary>
    /// The caller supplies the trophies, which also decide the medal, while the rest is read at the
    /// time of the call. A card for another trophy count therefore still shows the present level
    /// and record.
    /// </summary>
    public PlayerStatsModel CreatePlayerStatsModel(int collectedTrophies)
    {
        var profile = playerProfile.Profile;
        var stats = playerStats.PlayerStats;
        // The games and wins shown are the multiplayer ones.
        var card = CreateCard(
            profile.Nickname,
            PlayerAvatar(),
            playerProfile.Level,
            collectedTrophies,
            (stats.MultiplayerAmount, stats.MultiplayerVictories, stats.GetWinRate()));
        // CreateCard leaves both flags false, which is right for opponents, so the player's are
        // set on a copy.
        return card with { IsPlayer = true, IsLocationChampion = locations.SelectedCityIsCompleted() };
    }

    /// <summary>Never with the player's own picture, so that the two sides are told apart at a glance.</summary>
    public PlayerStatsModel CreateBotStatsModel(BotData botData)
    {
        var preset = bots.GetExtendedBotById(botData.BotId, unlike: PlayerAvatar());
        return CreateCard(
            preset.NickName,
            preset.Avatar,
            botData.Level,
            botData.CollectedTrophies,
            (botData.Games, botData.Wins, botData.GetWinRate()));
    }

    /// <summary>
    /// A competitor without BotData stands for the player, whose card needs other sources, so it is
    /// refused with an exception.
    /// </summary>
    public PlayerStatsModel CreateBotStatsModel(TournamentCompetitor tournamentCompetitor) => CreateBotStatsModel(
        tournamentCompetitor.BotData
        ?? throw new ArgumentException("The row is the player's.", nameof(tournamentCompetitor)));

    /// <summary>
    /// An AvatarId outside the list, a negative one included, falls back to the first picture, so
    /// the list must hold at least one.
    /// </summary>
    private Sprite PlayerAvatar() =>
        avatars.AvatarImages.ElementAtOrDefault(playerProfile.Profile.AvatarId) ?? avatars.AvatarImages[0];

    private PlayerStatsModel CreateCard(
        string name, Sprite avatar, int level, int trophies, (int Games, int Wins, int WinRate) record)
    {
        // The title follows from the trophies alone and supplies the medal's picture, numeral,
        // colour and frame. A level that has no Roman numeral gives an empty text, as the card's
        // field may not be null.
        var title = titles.GetTitleByTrophies(trophies);
        return new PlayerStatsModel
        {
            PlayerNameText = name,
            AvatarSprite = avatar,
            PlayerLevelText = $"{level}",
            CollectedTrophiesText = $"{trophies}",
            GamesText = $"{record.Games}",
            WinsText = $"{record.Wins}",
            WinsPercentText = $"{record.WinRate}%",
            MedalSprite = title.MedalSprite,
            MedalText = RomanNumWrapper.ToRomanSafety(title.MedalLevel) ?? "",
            MedalColor = title.Medal.MedalTextColor,
            AvatarMedal = title.Medal.AvatarMedal,
        };
    }
}
