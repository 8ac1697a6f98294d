using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Opponent;

/// <summary>The roster of opponents, and the ranges from which their numbers are drawn.</summary>
/// <param name="FakeLegendPresets">One for each of the player's first levels, level 1 first.</param>
public sealed record BotsStaticData(
    IReadOnlyList<Sprite> MaleAvatars,
    IReadOnlyList<Sprite> FemaleAvatars,
    IReadOnlyList<BotPreset> Bots,
    List<BotLegendPreset> BotLegendPresets,
    IReadOnlyList<FakeLegendPreset> FakeLegendPresets) : IValidated
{
    public const string DEFAULT_FILE_NAME = "bots_static_data";

    public IReadOnlyList<Sprite> GetAvatars(BotPreset preset) => preset.IsMale ? MaleAvatars : FemaleAvatars;

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(Bots);
        check.NotEmpty(BotLegendPresets);
        check.Distinct(Bots.Select(bot => bot.NickName), nameof(Bots));
        foreach (var (index, bot) in Bots.Index())
        {
            var field = $"{nameof(Bots)}[{index}]";
            check.That(bot.InternalId == index, $"{field}.{nameof(bot.InternalId)}", "must be its place in the list");
            check.Between(bot.AvatarId, 0, GetAvatars(bot).Count - 1, $"{field}.{nameof(bot.AvatarId)}");
        }
    }
}

/// <param name="InternalId">Saved matches and leagues refer to it, so new opponents go to the end.</param>
public sealed record BotPreset(string NickName, bool IsMale, int InternalId, int AvatarId);

public sealed record BotPresetExtended(BotPreset Preset, Sprite Avatar)
{
    public string NickName => Preset.NickName;
}

/// <summary>A kind of opponent for an experienced player, with numbers relative to the player's own.</summary>
public sealed record BotLegendPreset(
    string Title, RangeFloat WinRateMultiplierRange, List<float> PlayerStatsMultipliers) : IValidated
{
    public void Validate(AssetCheck check) => check.NotEmpty(PlayerStatsMultipliers);
}

/// <summary>The numbers of the opponents that a new player meets at one level.</summary>
public sealed record FakeLegendPreset(
    RangeInteger LevelRange, RangeInteger TrophiesRange, RangeInteger GamesRange, RangeFloat WinRateMultiplierRange);
