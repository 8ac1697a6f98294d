/*
 * Builds a leaderboard row that can take two forms: a competitor with place, avatar, name, rewards
 * and score, or a low row of three dots that marks a gap. The constructor creates the nodes for
 * both, and MeasureHeight goes by whether the dots are active. Dress and ShowRewards then adjust
 * the competitor's form without rebuilding it.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Leaderboard;

public sealed partial class LeaderboardItemView
{
    private const float RowHeight = 118;
    private const float GapHeight = 40;
    /// <summary>
    /// Clears the avatar, which ends at 116 + 94 = 210.
    /// </summary>
    private const float NameLeft = 226;
    /// <summary>
    /// Holds the score well, 192 wide and 18 from the edge, with 16 to spare.
    /// </summary>
    private const float ScoreRoom = 226;
    private const float RewardsRoom = 236;
    private const float FaceRise = 3;

    private static readonly Plate Dot = Plate.Flat(Palette.Edge, Sizes.Round);

    private readonly Pressable _itemBtn = new Pressable().Named("RowButton");
    private readonly Image _highlight = new(Plate.Of(Ramp.Gold, Sizes.RowRadius + 6) with { Lip = 0, Outline = null });
    private readonly Image _bgImage = new();
    private readonly Image _medal = new();
    private readonly Label _placeText = new(Font.Body) { MaxWidth = 80 };
    private readonly Avatar _avatarImage = new(94);
    private readonly Label _nameText = new(Font.Body) { Align = TextAlign.Left };
    private readonly Image _scoreWell = new();
    private readonly Label _scoreText = new(Font.Body);
    private readonly Row _allElements = new(Space.Medium) { Gravity = Anchors.Left };
    private readonly Row _delimiter = new(Space.Small);

    private readonly PopupRewardItem[] _rewardItems =
        [Cell(RewardType.Coins), Cell(RewardType.Gems), Cell(RewardType.Chests)];

    public LeaderboardItemView(float width)
    {
        Width = width;
        // Children are laid back to front. The highlight comes first and reaches 8 beyond the row,
        // so it shows as a rim around the background.
        Add(_itemBtn.Stretch()).Holding(
            _highlight.Stretch(-8).Inactive(),
            _bgImage.Stretch(),
            _medal.Sized(100).Pin(Anchors.Left, 10, FaceRise),
            _placeText.At(60 - (width / 2), FaceRise),
            _avatarImage.Pin(Anchors.Left, 116, FaceRise),
            _nameText.Pin(Anchors.Left, NameLeft, FaceRise),
            _allElements.Sized(RewardsRoom - Space.Small, RowHeight).Pin(Anchors.Right, ScoreRoom, 8).Holding(_rewardItems),
            _scoreWell.Sized(192, 70).Pin(Anchors.Right, 18, FaceRise).Holding(
                new Image(Icons.Trophy).Sized(66).Pin(Anchors.Left, Space.Tiny),
                _scoreText.StretchWidth(76, Space.Small)));
        // A sibling of the button, not its child, so the dots can show while the competitor's
        // content is off.
        Add(_delimiter.Inactive()).Holding(new Image(Dot).Sized(16), new Image(Dot).Sized(16), new Image(Dot).Sized(16));
    }

    /// <summary>
    /// A new row measures 118, as its dots start inactive; activating them makes it 40.
    /// </summary>
    protected override float MeasureHeight() => _delimiter.Active ? GapHeight : RowHeight;

    private static PopupRewardItem Cell(RewardType type) => new(type, 58, Font.Tiny) { Height = 86 };

    /// <summary>
    /// Sets each look for both cases, so a row used again for someone else carries no colours over.
    /// The highlight is not touched.
    /// </summary>
    private void Dress(bool isPlayer)
    {
        _bgImage.Sprite = isPlayer ? Plate.OwnCard : Plate.Card;
        _scoreWell.Sprite = Plate.Flat(isPlayer ? Palette.White : Palette.Sand, Sizes.Round);
        _placeText.Style = isPlayer ? Font.Body.In(Ramp.Blue.Outline) : Font.Body.Quiet;
    }

    private void ShowRewards(bool isPaid)
    {
        _allElements.Active = isPaid;
        // An unpaid place gives the rewards' room to the name: in a row 956 wide the name gets
        // 504, against 268 with rewards.
        _nameText.Width = Width - NameLeft - ScoreRoom - (isPaid ? RewardsRoom : 0);
    }
}
