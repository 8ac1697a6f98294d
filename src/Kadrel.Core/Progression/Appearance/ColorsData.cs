using Kadrel.Engine.Assets;
using SkiaSharp;

namespace Kadrel.Core.Progression.Appearance;

/// <summary>The colour that goes with each theme, by theme id.</summary>
public sealed record ColorsData(IReadOnlyList<SKColor> Colors) : IValidated
{
    public const string DEFAULT_FILE_NAME = "colors";

    public void Validate(AssetCheck check) => check.NotEmpty(Colors);
}
