using Kadrel.Core.Rules.Layout;
using static Kadrel.Core.Rules.Layout.Direction;

namespace Kadrel.App.Table.Board.Five;

/// <summary>How each arm winds around the spinner: so many plain tiles this way, then so many that way.</summary>
internal static class FiveRowRules
{
    private const int Rest = int.MaxValue;

    public static readonly RowRule[] LeftArm =
        [new(1, Left), new(3, Down), new(5, Right), new(1, Down), new(6, Left), new(Rest, Up)];

    public static readonly RowRule[] UpArm =
    [
        new(1, Up), new(2, Left), new(1, Up), new(3, Right), new(1, Up),
        new(4, Left), new(6, Down), new(1, Left), new(Rest, Up),
    ];

    public static readonly RowRule[] DownArm =
        [new(1, Down), new(4, Right), new(6, Up), new(2, Right), new(Rest, Down)];

    /// <summary>The right arm starts compact, in the room above the spinner.</summary>
    public static readonly RowRule[] CompactRightArm =
        [new(2, Right), new(1, Up), .. Zigzag];

    /// <summary>It gives way twice, each time that the upper arm has grown to so many tiles.</summary>
    public static readonly (int TilesInUpArm, RowRule[] Rules)[] WiderRightArms =
    [
        (1, [new(3, Right), new(3, Up), .. Zigzag]),
        (4, [new(3, Right), new(6, Up), new(6, Left), new(6, Down), new(Rest, Right)]),
    ];

    private static RowRule[] Zigzag =>
        [new(4, Left), new(1, Up), new(4, Right), new(1, Up), new(4, Left), new(1, Up), new(Rest, Right)];
}
