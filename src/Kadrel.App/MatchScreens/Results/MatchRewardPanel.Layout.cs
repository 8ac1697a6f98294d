/*
 * Builds one side's reward card: an avatar over the top edge, a nickname and a column of four
 * counters in a box of fixed height. The winner flag picks sizes and colours, and it alone creates
 * the star burst, so the particles stay null on the other card. The card starts at scale zero
 * until PlayAnimation brings it up. UpdateView sets the row values first and then calls ShareRoom,
 * which depends on which rows are still active.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Results;

public sealed partial class MatchRewardPanel : Image
{
    private const float GroupHeight = 375;
    private const float TallestRow = 116;
    private const float RowGap = 14;

    private readonly RewardRow _coins;
    private readonly RewardRow _trophies;
    private readonly RewardRow _xp;
    private readonly RewardRow _chests;
    private readonly ParticleEmitter? _particles;

    /// <summary>The winner's card is the wider one, in gold and with a crown.</summary>
    public MatchRewardPanel(bool isWinner)
        : base(new PanelFace(isWinner ? Ramp.Gold : Ramp.Wood))
    {
        this.Sized(isWinner ? 545 : 425, 612).Scaled(0);
        var avatarSize = isWinner ? 188 : 154;
        // Half the avatar's size is taken off, giving -74 for the winner and -57 otherwise, so
        // both sizes are centred at the same distance from the edge.
        Avatar = Add(new Avatar(avatarSize, isWinner ? Ramp.Gold : Ramp.Cream).Pin(Anchors.Top, 0, 20 - (avatarSize / 2)));
        var nameStyle = isWinner ? Font.Body with { Size = 46 } : Font.Body.Quiet;
        Nickname = Add(new Label(nameStyle) { MaxWidth = Width - 88 }.At(0, 156));

        var rowWidth = Width - 92;
        _coins = new RewardRow(RewardType.Coins, rowWidth, isWinner);
        _trophies = new RewardRow(RewardType.Trophies, rowWidth, isWinner);
        _xp = new RewardRow(RewardType.Xp, rowWidth, isWinner);
        _chests = new RewardRow(RewardType.Chests, rowWidth, isWinner);
        Add(new Column(RowGap).Holding(Rows).Sized(rowWidth, GroupHeight).Pin(Anchors.Bottom, 0, 50));

        if (isWinner)
        {
            Avatar.Add(new Image(Icons.Crown).Sized(104).At(66, 84).Turned(-26));
            _particles = Avatar.Add(new ParticleEmitter(Effects.StarBurst).Inactive());
        }
    }

    public Avatar Avatar { get; }

    public Label Nickname { get; }

    private RewardRow[] Rows => [_coins, _trophies, _xp, _chests];

    private void ShareRoom()
    {
        // One gap is added because n rows have only n - 1 gaps. Four rows get 389 / 4 - 14 = 83.25
        // each, while two would get 180.5 and are capped at 116.
        var pitch = (GroupHeight + RowGap) / Math.Max(1, Rows.Count(row => row.Active));
        Array.ForEach(Rows, row => row.Height = Math.Min(TallestRow, pitch - RowGap));
    }
}
