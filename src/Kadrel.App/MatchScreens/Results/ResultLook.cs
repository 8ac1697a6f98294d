using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>What tells one result screen from another at a glance.</summary>
/// <param name="Animation">The path of the art over the ribbon.</param>
public sealed record ResultLook(Term Title, Sprite Backdrop, string Animation, Ramp Ribbon, bool PlayerWon)
{
    public static readonly ResultLook Victory =
        new(new Term("Text/Results/victory"), Kit.Backdrop.Victory, "animations/victory", Ramp.Coral, PlayerWon: true);

    public static readonly ResultLook Defeat =
        new(new Term("Text/Results/defeat"), Kit.Backdrop.Defeat, "animations/defeat", Ramp.Blue, PlayerWon: false);
}
