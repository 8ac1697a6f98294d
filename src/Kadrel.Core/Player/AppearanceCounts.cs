using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Appearance;

namespace Kadrel.Core.Player;

/// <summary>How many of each the game ships, to tell the ids of a save that do not exist.</summary>
public sealed record AppearanceCounts(int Avatars, int Themes, int Skins)
{
    public static AppearanceCounts Shipped() => new(
        StaticData.Load<AvatarsData>(AvatarsData.DEFAULT_FILE_NAME).AvatarImages.Count,
        StaticData.Load<ColorsData>(ColorsData.DEFAULT_FILE_NAME).Colors.Count,
        StaticData.Load<KadrelDesignData>(KadrelDesignData.DEFAULT_FILE_NAME).KadrelDesigns.Count);
}
