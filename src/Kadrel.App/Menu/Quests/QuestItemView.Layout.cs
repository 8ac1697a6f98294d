/*
 * Lays out the quest card and dresses it for its state. The constructor places the parts once;
 * Dress then changes only sprites, colours, texts and which parts are active. The claim button is
 * stretched over the card and holds the other parts, so the card itself is what the player clicks.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Quests;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Quests;

public sealed partial class QuestItemView
{
    private const float CardHeight = 224;
    /// <summary>
    /// Kept free on both sides of the title and the bar, for the picture on the left and the reward
    /// on the right.
    /// </summary>
    private const float SideWidth = 176;

    /// <summary>
    /// Starts locked; SetClaimClickAction unlocks it.
    /// </summary>
    private readonly SoftButton _claimBtn = new SoftButton { Interactable = false }.Named("ClaimQuestButton");
    private readonly Image _background = new();
    private readonly Image _picture = new();
    private readonly Label _titleText = new(Font.Body) { Align = TextAlign.Left, Wraps = true };
    private readonly Image _rewardIcon = new();
    private readonly Label _rewardCount = new(Font.Body) { MaxWidth = 120 };
    private readonly Image _rewardObject = new(Plate.Well);
    private readonly Image _checkmark = new(Icons.CheckBadge);
    private readonly ProgressBarView _progress;

    public QuestItemView(float width = Panel.ContentWidth)
    {
        // What is left between the two sides: a width of 1000 gives 1000 - 352 = 648, less the
        // small space.
        var middle = width - (2 * SideWidth) - Space.Small;
        _progress = new ProgressBarView(Ramp.Green, middle, height: 56);
        this.Sized(width, CardHeight);
        // The reward and the check mark are pinned to the same edge. Only one of them is active at
        // a time, and the check mark starts hidden.
        Add(_claimBtn.Stretch().Holding(
            _background.Stretch(),
            _picture.Sized(128).Pin(Anchors.Left, Space.Medium, 4),
            _titleText.Sized(middle, 104).At(0, 42),
            _progress.At(0, -52),
            _rewardObject.Sized(136, 172).Pin(Anchors.Right, Space.Medium, 4).Holding(
                _rewardIcon.Sized(92).At(0, 24),
                _rewardCount.At(0, -52)),
            _checkmark.Sized(120).Pin(Anchors.Right, Space.Large, 4).Inactive()));
    }

    /// <summary>
    /// A type without a case of its own gets the tiles, so a new quest type still has a picture.
    /// </summary>
    private static Sprite PictureOf(QuestType type) => type switch
    {
        QuestType.WinNMatch => Icons.Crown,
        QuestType.CompleteNRounds => Icons.Flag,
        QuestType.WinNRounds => Icons.Medal1,
        QuestType.UseEmoji => Sprite.Load("emoji/wink"),
        QuestType.UseBoneyardNTimes => Icons.Hand,
        QuestType.GetNTrophies => Icons.Trophy,
        QuestType.UseFortuneWheel => Icons.Wheel,
        QuestType.CollectDailyGift => Icons.Gift,
        QuestType.CompleteDuel => Icons.Duel,
        QuestType.OpenNChests => Icons.ChestOpen,
        QuestType.LevelUp => Icons.XpStar,
        QuestType.WinNClassicMatches => Icons.ModeClassic,
        QuestType.WinNBlockMatches => Icons.ModeBlock,
        QuestType.WinNFiveMatches => Icons.ModeFive,
        QuestType.PlayNMatchesInCity => Icons.House,
        _ => Icons.Tiles,
    };

    private void Dress(QuestItemModel quest)
    {
        // Claimed is tested before completed, because a claimed quest can be completed too. A
        // completed quest gets the gold card until it is claimed, then the well plate and the
        // quiet title.
        var isClaimed = quest.IsRewardClaimed;
        _background.Sprite = isClaimed ? Plate.Well : quest.IsCompleted ? Plate.GoldCard : Plate.Card;
        _titleText.Style = isClaimed ? Font.Body.Quiet : Font.Body;
        _picture.Sprite = PictureOf(quest.QuestType);
        _progress.Ramp = quest.IsCompleted ? Ramp.Gold : Ramp.Green;
        (_checkmark.Active, _rewardObject.Active) = (isClaimed, !isClaimed);
        (_rewardIcon.Sprite, _rewardCount.Text) = (RewardIcons.Of(quest.RewardType), $"{quest.RewardAmount}");
    }
}
