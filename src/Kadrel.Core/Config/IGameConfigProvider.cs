using Kadrel.Core.Rules;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Config;

/// <summary>The configuration in force, with the active cohort's overrides applied.</summary>
public interface IGameConfigProvider
{
    EmojiSettings EmojiSettings { get; }

    int DuelScoreForFinishMatch { get; }

    IReadOnlyList<GameMode> AvailableModes { get; }

    GameConfig GetCommonGameSettings();

    DuelSettings GetDuelSettings();

    /// <summary>The allowed length of a nickname.</summary>
    RangeInteger GetPlayerProfileSettings();

    /// <summary>The target score of a match in that mode.</summary>
    int GetGameModeSettings(GameMode gameMode);
}
