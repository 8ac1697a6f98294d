/*
 * Reads the roster of opponents from the resources and draws random multipliers from it. Load must
 * run first, since everything else goes through StaticData, which throws until then.
 */
using Kadrel.Core.Config;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Opponent;

public sealed class BotsStaticDataProvider : IAssetLoader
{
    private const string ConfigPath = "StaticData/" + BotsStaticData.DEFAULT_FILE_NAME;

    private BotsStaticData? _data;

    public BotsStaticData StaticData => _data ?? throw new InvalidOperationException("The roster is not loaded yet.");

    public void Load() => _data = Resources.Require<BotsStaticData>(ConfigPath);

    public LegendData GetBotLegendMultipliers()
    {
        // One preset supplies both multipliers, so a win rate pairs only with its own scales.
        var preset = StaticData.BotLegendPresets.GetRandomFromList();
        return new LegendData
        {
            WinRateMultiplier = RandomHelper.GetRandom(preset.WinRateMultiplierRange),
            PlayerStatsMultiplier = preset.PlayerStatsMultipliers.GetRandomFromList(),
        };
    }
}
