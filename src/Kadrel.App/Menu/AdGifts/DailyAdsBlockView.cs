/*
 * Draws one numbered reward with its claim button and switches it between three looks. The
 * constructor builds all the widgets, and SetState then only toggles and recolours them, with the
 * button and the check badge taking turns in the same slot. The card keeps no progress of its own:
 * its owner passes the action for a press and says which state applies.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.AdGifts;

/// <summary>One of the day's ad gifts: taken, up next, or waiting for its turn.</summary>
public sealed class DailyAdsBlockView : Image
{
    private const float TakenAlpha = 0.45f;

    private static readonly Term Watch = new("Text/AdGifts/watch");

    private readonly Button _claimBtn = new Button(Ramp.Green, Watch, 310, 112, Icons.Video).Named("WatchAdButton");
    private readonly Image _front = new Image(Icons.CheckBadge).Sized(112);
    private readonly PrizeGlow _glow = new(230);
    private readonly Node _prize = new();
    private readonly MessageNoAdsAvailable _noAdsAvailable = new();

    public DailyAdsBlockView(int number, RewardInfo reward, Action claim)
    {
        _claimBtn.Clicked = claim;
        this.Sized(Panel.ContentWidth, 176).Holding(
            _prize.Pin(Anchors.Left, 200, 4).Holding(
                _glow,
                new Badge($"{number}", 68, Ramp.Violet).At(-136, 0),
                new Image(RewardIcons.Of(reward.RewardType, reward.RewardAmount)).Sized(136),
                new Label($"+{reward.RewardAmount}", Font.Title) { Width = 210, Align = TextAlign.Left }.At(195, 0)),
            new Node().Pin(Anchors.Right, 184, 4).Holding(_claimBtn, _front),
            _noAdsAvailable.At(0, 60));
    }

    public void SetState(UIElementState state)
    {
        // Inactive stands for taken and Selected for up next. Any other state counts as waiting: a
        // plain card whose button is visible, but bears a greyed lock and can't be pressed.
        var (isTaken, isNext) = (state == UIElementState.Inactive, state == UIElementState.Selected);
        Sprite = isTaken ? Plate.Well : isNext ? Plate.GoldCard : Plate.Card;
        (_front.Active, _claimBtn.Active, _glow.Active) = (isTaken, !isTaken, isNext);
        _prize.Alpha = isTaken ? TakenAlpha : 1;
        _claimBtn.Icon!.Sprite = isNext ? Icons.Video : Icons.Lock.Greyed();
        // Also reopens a button that was closed by ClickListen(false), provided the card is still
        // the next one.
        ClickListen(isNext);
    }

    public void ClickListen(bool listens) => _claimBtn.Interactable = listens;

    public void ShowNoAdsAvailable() => _noAdsAvailable.Show();
}
