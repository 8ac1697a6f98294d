using Kadrel.Core.Config;
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Engine.Drawing;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Opponent;

/// <summary>Gives opponents and league rivals an identity, with numbers near the player's own.</summary>
public sealed class BotGenerator(
    BotsStaticDataProvider roster,
    IPlayerProfileDataProvider profile,
    IPlayerStatsDataProvider stats,
    IPlayerTrophiesGetter trophies,
    TournamentsSaveProvider tournaments,
    IPlayerMetaAdditionalDataProvider playerMeta)
{
    private const float TOLERANCE = 1e-5f;

    /// <summary>Never a rival or champion of the weekly league: the match would not show in their score.</summary>
    public BotData GenerateBotForMatch()
    {
        var candidates = GetCandidates();
        if (tournaments.GetTournamentSaveData(TournamentType.Weekly) is { } league)
        {
            var rivals = league.Competitors.Concat(league.PreviousWinners.Where(champion => champion.IsBot));
            var excluded = rivals.Select(rival => rival.BotData?.BotId).ToHashSet();
            candidates.RemoveAll(preset => excluded.Contains(preset.InternalId));
        }

        return CreateBotData(ListShuffler.GetRandomFromList(candidates));
    }

    /// <summary>Distinct opponents in random order.</summary>
    public List<BotData> TakeRandomBotsAsOpponentInfo(int count)
    {
        var candidates = GetCandidates();
        ListShuffler.Shuffle(candidates);
        return [.. candidates.Take(count).Select(CreateBotData)];
    }

    /// <summary>The same opponent, with numbers that match the player's progress of today.</summary>
    public BotData RefreshProfile(BotData botData) => CreateBotData(botData.BotId, botData.LegendData);

    /// <summary>Whether a profile read from a save names an opponent of the roster.</summary>
    public bool IsKnown(BotData? botData) =>
        botData is { BotId: >= 0 } && botData.BotId < roster.StaticData.Bots.Count;

    public BotPreset GetBotById(int botId) => roster.StaticData.Bots[botId];

    /// <param name="unlike">A picture that the opponent must not wear: it takes the next one of its kind instead.</param>
    public BotPresetExtended GetExtendedBotById(int botId, Sprite? unlike = null)
    {
        var preset = GetBotById(botId);
        var data = roster.StaticData;
        var own = data.GetAvatars(preset);
        var others = preset.IsMale ? data.FemaleAvatars : data.MaleAvatars;
        var next = own.Skip(preset.AvatarId).Concat(own.Take(preset.AvatarId)).Concat(others);
        return new BotPresetExtended(preset, next.FirstOrDefault(avatar => avatar != unlike) ?? own[preset.AvatarId]);
    }

    private static int Scale(float multiplier, int value) => (int)MathF.Round(multiplier * value);

    private List<BotPreset> GetCandidates() =>
        [.. roster.StaticData.Bots.Where(preset => preset.NickName != profile.Profile.Nickname)];

    private BotData CreateBotData(BotPreset preset) =>
        CreateBotData(preset.InternalId, roster.GetBotLegendMultipliers());

    private BotData CreateBotData(int botId, LegendData legend) =>
        playerMeta.CanUseRealPlayerLevel() ? MirrorPlayer(botId, legend) : InventBeginner(botId, legend);

    private BotData MirrorPlayer(int botId, LegendData legend)
    {
        var scale = legend.PlayerStatsMultiplier;
        var isTwin = MathF.Abs(scale - 1) < TOLERANCE && MathF.Abs(legend.WinRateMultiplier - 1) < TOLERANCE;
        var player = stats.PlayerStats;
        var games = isTwin ? player.MultiplayerAmount : Scale(scale, player.MultiplayerAmount);
        return new BotData
        {
            BotId = botId,
            Level = Math.Max(1, Scale(scale, profile.Level)),
            Games = games,
            Wins = isTwin ? player.MultiplayerVictories : Scale(legend.WinRateMultiplier, games),
            CollectedTrophies = Scale(scale, trophies.GetCollectedTrophies()),
            LegendData = legend,
        };
    }

    /// <summary>A new player's own numbers are too small to make believable peers from.</summary>
    private BotData InventBeginner(int botId, LegendData legend)
    {
        var ranges = roster.StaticData.FakeLegendPresets[Math.Max(0, profile.Level - 1)];
        var games = RandomHelper.GetRandomMaxInclusive(ranges.GamesRange);
        return new BotData
        {
            BotId = botId,
            Level = Math.Max(1, RandomHelper.GetRandomMaxInclusive(ranges.LevelRange)),
            Games = games,
            Wins = Scale(RandomHelper.GetRandom(ranges.WinRateMultiplierRange), games),
            CollectedTrophies = RandomHelper.GetRandomMaxInclusive(ranges.TrophiesRange),
            LegendData = legend,
        };
    }
}
