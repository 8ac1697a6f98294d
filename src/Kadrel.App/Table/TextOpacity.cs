using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Table;

/// <summary>Darkens a label that is woven into the cloth, on the one theme whose cloth is pale.</summary>
public sealed class TextOpacity : Component
{
    private const int PaleThemeId = 4;
    private const byte DarkAlpha = 80;

    public void Construct(IPlayerProfileDataProvider profile)
    {
        if (profile.Profile.ActiveThemeId == PaleThemeId && Node is Label label)
        {
            label.Style = label.Style.In(Palette.Shadow.WithAlpha(DarkAlpha));
        }
    }
}
