using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Config;

public sealed record GameModesSettings : IValidated
{
    /// <summary>The target score of a match in each mode.</summary>
    public Dictionary<GameMode, int> ModesSettings { get; init; } = [];

    public int DuelMAXScoreForWin { get; init; } = 1;

    /// <summary>The modes on offer, the default one first.</summary>
    public List<GameMode> AvailableModes { get; init; } = [];

    public void Validate(AssetCheck check)
    {
        check.Positive(DuelMAXScoreForWin);
        check.NotEmpty(AvailableModes);
        check.Distinct(AvailableModes, nameof(AvailableModes));

        // Also the modes not on offer: a save may have one of them selected.
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            check.That(ModesSettings.GetValueOrDefault(mode) > 0, nameof(ModesSettings), $"needs a target for {mode}");
        }
    }
}
