using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Progression.Titles;

/// <summary>The title ladder, in any order, and the pictures that its rungs point at.</summary>
/// <param name="KadrelsSprites">Sprite paths: tiles are painted by the screens, so they are loaded when shown.</param>
public sealed record TitlesStaticData(
    IReadOnlyList<Sprite> MedalsSprites,
    IReadOnlyList<string> KadrelsSprites,
    IReadOnlyList<Medal> MedalsColored,
    IReadOnlyList<TitleBalance> TitlesBalance) : IValidated
{
    public const string DEFAULT_FILE_NAME = "titles";

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(MedalsSprites);
        check.NotEmpty(KadrelsSprites);
        check.NotEmpty(MedalsColored);
        check.NotEmpty(TitlesBalance);
        check.Distinct(TitlesBalance.Select(title => title.TitleNameId), nameof(TitlesBalance));
    }
}
