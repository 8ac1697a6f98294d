/*
 * Joins the cohorts, the default mode settings and the shared gameplay data; the short properties
 * read through to Gameplay and store nothing.
 */
using Kadrel.Engine.Assets;
using Kadrel.Services.ABTesting;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Config;

public sealed record GameConfig(
    CohortsSettings<KadrelsCohortInfo> CohortsSettings,
    GameModesSettings DefaultGameModesSettings,
    GlobalGameplayStaticData Gameplay) : IValidated
{
    public const string Path = "StaticData/game_config";

    public RangeFloat BotOnlineStepTime => Gameplay.BotOnlineStepTime;

    public float BotLastTileStepTime => Gameplay.BotLastTileStepTime;

    public int ChestPrice => Gameplay.ChestPrice;

    public DuelSettings DuelSettings => Gameplay.DuelSettings;

    public RangeInteger NicknameLength => Gameplay.NicknameLength;

    public EmojiSettings EmojiSettings => Gameplay.EmojiSettings;

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(CohortsSettings.Cohorts);
        // Compared in lower case because GameConfigProvider ignores case when it looks up a
        // cohort: of "Easy" and "easy", it would only ever find the first.
        check.Distinct(CohortsSettings.GetCohortNames().Select(name => name.ToLowerInvariant()), nameof(CohortsSettings));
    }
}
