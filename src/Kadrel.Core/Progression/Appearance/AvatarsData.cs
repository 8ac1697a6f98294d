using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Progression.Appearance;

/// <summary>The pictures that a player can choose from, by avatar id.</summary>
public sealed record AvatarsData(IReadOnlyList<Sprite> AvatarImages) : IValidated
{
    public const string DEFAULT_FILE_NAME = "avatars";

    public void Validate(AssetCheck check) => check.NotEmpty(AvatarImages);
}
