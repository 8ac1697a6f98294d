namespace Kadrel.Core.Progression.Titles;

/// <summary>One rung of the title ladder as it is authored.</summary>
/// <param name="Index">The position of the rung's pictures in their lists.</param>
/// <param name="TextPlateId">The position of the rung's <c>Medal</c> in its list.</param>
/// <param name="MAXTrophies">The highest trophy total that still belongs to the rung.</param>
public sealed record TitleBalance(string TitleNameId, int Index, int TextPlateId, int MAXTrophies);
