using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Levels;

/// <summary>The level table, and the theme and the tile skin that its track grants.</summary>
public sealed record RoyalPassStaticData(IReadOnlyList<RoyalPassLevelData> RewardsForLevels, int BackgroundId, int SkinId)
    : IValidated
{
    public const string DEFAULT_FILE_NAME = "royal_pass";

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(RewardsForLevels);
        foreach (var (index, row) in RewardsForLevels.Index())
        {
            check.That(
                IsGranted(row),
                $"{nameof(RewardsForLevels)}[{index}].{nameof(row.Reward)}",
                "must be coins, XP, chests, gems, or the table's own background or skin");
        }
    }

    // Claiming one level unlocks the row's id and claiming all unlocks the table's, so the two must agree.
    private bool IsGranted(RoyalPassLevelData row) => row.RewardType switch
    {
        RewardType.Background => row.ID == BackgroundId,
        RewardType.Skin => row.ID == SkinId,
        _ => row.RewardType.IsCredited(),
    };
}
