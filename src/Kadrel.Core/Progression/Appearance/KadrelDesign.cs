using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Appearance;

/// <summary>A tile skin. Its pictures are painted in code and found by the skin's name.</summary>
public sealed record KadrelDesign(string Name)
{
    private const int MAX_PIPS = 6;

    public Term Title => new($"Text/Skins/{Name}");

    /// <summary>The faces by tile id: 0-0, 0-1 and so on up to 6-6.</summary>
    public IReadOnlyList<Sprite> Sprites => field ??=
    [
        .. from head in Enumerable.Range(0, MAX_PIPS + 1)
           from tail in Enumerable.Range(head, MAX_PIPS + 1 - head)
           select Picture($"{head}-{tail}"),
    ];

    public Sprite BackSide => field ??= Picture("back");

    public Sprite ShopPreview => field ??= Picture("preview");

    private Sprite Picture(string part) => Sprite.Load($"tile:{Name}/{part}");
}
