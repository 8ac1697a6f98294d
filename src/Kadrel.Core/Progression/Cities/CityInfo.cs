using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Cities;

/// <summary>How a city looks and what it is called.</summary>
public sealed record CityInfo(Sprite Picture, Sprite CityLogo, Sprite Ribbon, string TitleKey)
{
    public Term Title => new(TitleKey);

    public string GetLocaledTitle() => Title.Text;
}
