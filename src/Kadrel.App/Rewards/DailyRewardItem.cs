/*
 * Draws one day's cell of the daily gift and restyles it as the day's state changes. The
 * constructor builds a caption plate along the top and the prize in the room below, and ends in
 * the default state. SetReward takes effect at once, but SetDay only stores its values, so
 * ChangeState has to follow it for the caption to be right. ChangeState is the one place that
 * picks card, colours, caption, glow and check mark together.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Rewards;

public enum DailyRewardItemState
{
    Default = 0,
    Claim = 1,
    Claimed = 2,
    Bonus = 3,
}

/// <summary>One day of the daily gift: its caption, its prize, and whether that is waiting or taken.</summary>
public class DailyRewardItem : Image
{
    private const float CaptionHeight = 62;
    private const float ClaimedAlpha = 0.4f;

    private static readonly Term Bonus = new("Лист1/daily_rewards_bonus");
    private static readonly Term Claimed = new("Лист1/gifts_daily_tab_claimed");
    private static readonly Term Claim = new("Лист1/gifts_daily_tab_claim");
    private static readonly Term SuperReward = new("Лист1/daily_rewards_super_reward");
    private static readonly Term Day = new("Лист1/gifts_daily_tab_reward");

    private readonly Image _captionPlate;
    private readonly Label _dayText;
    private readonly Node _highlightObject;
    private readonly Image _checkMark;
    private int _index;
    private bool _isSuperReward;

    public DailyRewardItem(float width = 264, float height = 280)
    {
        this.Sized(width, height);
        // What the caption leaves for the prize: 280 - 62 = 218 at the default height, which makes
        // the icon about 131 wide. Shifting by half the caption's height centres the prize in that
        // room.
        var prizeRoom = height - CaptionHeight;
        _highlightObject = Add(new PrizeGlow(prizeRoom * 1.1f).At(0, -CaptionHeight / 2));
        _captionPlate = Add(new Image { Height = CaptionHeight }.StretchWidth().Pin(Anchors.Top));
        _dayText = _captionPlate.Add(new Label(Font.Small) { MaxWidth = width - Space.Large }.At(0, 3));
        Base = Add(new Node().At(0, -CaptionHeight / 2));
        Icon = Base.Add(new Image().Sized(prizeRoom * 0.6f).At(0, prizeRoom * 0.15f));
        CountText = Base.Add(new Label(Font.Label with { Size = 48 }) { MaxWidth = width - Space.Large }.At(0, -prizeRoom * 0.27f));
        _checkMark = Add(new Image(Icons.CheckBadge).Sized(prizeRoom * 0.52f).At(0, -Space.Tiny));
        // Has to come last, as it writes to the plate, label, glow, check mark and Base created
        // above.
        ChangeState(DailyRewardItemState.Default);
    }

    public DailyRewardItemState State { get; private set; }

    /// <summary>Holds the prize.</summary>
    protected Node Base { get; }

    protected Image Icon { get; }

    protected Label CountText { get; }

    /// <summary>Shows from the next change of state.</summary>
    public void SetDay(int index, bool isSuperReward) => (_index, _isSuperReward) = (index, isSuperReward);

    public void SetReward(RewardInfo reward) =>
        (Icon.Sprite, CountText.Text) = (RewardIcons.Of(reward.RewardType, reward.RewardAmount), $"{reward.RewardAmount}");

    public void ChangeState(DailyRewardItemState state)
    {
        State = state;
        // The super reward flag matters only when no other state applies: a super day that has
        // been taken reads as claimed, not as super. A plain day 3 gets the blue ramp and the day
        // caption with 3.
        var (card, ramp, caption) = state switch
        {
            DailyRewardItemState.Claim => (Plate.GoldCard, Ramp.Green, (Phrase)Claim),
            DailyRewardItemState.Bonus => (Plate.Tinted(Ramp.Violet), Ramp.Violet, Bonus),
            DailyRewardItemState.Claimed => (Plate.Well, Ramp.Wood, Claimed),
            _ when _isSuperReward => (Plate.Card, Ramp.Coral, SuperReward),
            _ => (Plate.Card, Ramp.Blue, Day.With(_index)),
        };
        Sprite = card;
        _captionPlate.Sprite = Plate.Of(ramp) with { OutlineWidth = 3 };
        (_dayText.Style, _dayText.Phrase) = (Font.Small.On(ramp), caption);
        _highlightObject.Active = state is DailyRewardItemState.Claim or DailyRewardItemState.Bonus;
        _checkMark.Active = state == DailyRewardItemState.Claimed;
        // Only Base fades, so the prize dims to 0.4 while the check mark, a child of the cell
        // itself, stays at full strength.
        Base.Alpha = _checkMark.Active ? ClaimedAlpha : 1;
    }
}
