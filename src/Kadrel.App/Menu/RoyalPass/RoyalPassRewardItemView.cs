/*
 * Draws one row of the level track and keeps its look in step with its model. The constructor
 * builds the whole row once, with the parts for the claimable, locked and claimed states side by
 * side, and UpdateView then switches between them. The row claims nothing itself: its owner puts a
 * handler on Btn, changes the model through the manager and calls UpdateView again to make the
 * change visible. MarkAsFirst turns a finished row into the greeting.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.RoyalPass;

/// <summary>One level: its place on the rail, and a card with its reward that is claimed by a click.</summary>
public sealed class RoyalPassRewardItemView : Node
{
    private const float RailX = 88;
    private const float ClaimedAlpha = 0.5f;

    private static readonly Term LevelReached = new("Text/RoyalPass/LevelReached");
    private static readonly Term Theme = new("Text/RoyalPass/theme");
    private static readonly Term Skin = new("Text/RoyalPass/skin");

    private readonly Block _rail = new(Palette.Edge);
    private readonly Image _crownGroup = new();
    private readonly Label _levelField = new(Font.Label with { Size = 48 }) { MaxWidth = 76 };
    private readonly Avatar _avatarGroup = new(128, Ramp.Gold);
    private readonly Image _card = new();
    private readonly Node _content = new();
    /// <summary>
    /// These two are assigned in the constructor, since the locked group needs the model's XP text
    /// and both are composed there before being placed.
    /// </summary>
    private readonly Node _availableGroup;
    private readonly Node _lockedGroup;
    private readonly Image _claimedGroup = new(Icons.CheckBadge);

    public RoyalPassRewardItemView(RoyalPassRewardItemModel model, Sprite picture)
    {
        (Model, Name, _levelField.Text) = (model, $"Level{model.Level}", model.LevelText);
        RectReward = new Image(picture).Sized(124);
        // Only looks like a button. It lies inside Btn, which takes the click for the whole card.
        _availableGroup = new Image(new ButtonFace(Ramp.Green)).Sized(220, 96).Holding(
            new Label(CommonTerms.Claim, Font.Body.On(Ramp.Green)) { MaxWidth = 184 }.At(0, 5));
        _lockedGroup = new Row(Space.Small)
        {
            new Amount(Icons.XpStar, model.TargetXpText, Font.Small.Quiet),
            new Image(Icons.Lock).Sized(72),
        };
        // The rail segment is 182 high in a row of 180, so it reaches slightly past the row and
        // helps the rail look unbroken from level to level.
        this.Sized(TabbedPopup.PageWidth, 180).Holding(
            new Node().Pin(Anchors.Left, RailX).Holding(
                _rail.Sized(20, 182),
                _crownGroup.Sized(100).Holding(_levelField.At(0, 3)),
                _avatarGroup.Holding(new Badge(model.LevelText, 56, Ramp.Blue).At(46, -44))),
            Btn.Sized(676, 160).Pin(Anchors.Right, Space.Medium).Holding(
                _card.Stretch(),
                _content.Pin(Anchors.Left, 92, 4).Holding(RectReward, CaptionOf(model).At(200, 0)),
                _availableGroup.Pin(Anchors.Right, Space.Medium, 4),
                _lockedGroup.Pin(Anchors.Right, Space.Large, 4),
                _claimedGroup.Sized(96).Pin(Anchors.Right, Space.Medium, 4)));
    }

    public RoyalPassRewardItemModel Model { get; }

    public SoftButton Btn { get; } = new SoftButton().Named("ClaimLevelButton");

    /// <summary>The reward's picture, which is also where it flies from.</summary>
    public Image RectReward { get; }

    /// <summary>
    /// Reads the model afresh and remembers nothing, so it has to be called again after a claim or
    /// a change of avatar. A row shows either the avatar or the crown with the level number, never
    /// both.
    /// </summary>
    public void UpdateView(Sprite playerAvatar)
    {
        (_avatarGroup.Active, _crownGroup.Active) = (Model.UseAvatar, !Model.UseAvatar);
        _avatarGroup.Portrait = playerAvatar;
        ChangeState(Model.State);
    }

    /// <summary>The first level has no reward, only a greeting.</summary>
    public void MarkAsFirst()
    {
        // Hidden and not removed, because ChangeState goes on setting its Alpha. It does not touch
        // Active, so the greeting survives later updates. Call this once per row: a second call
        // would add the flag and the text again.
        _content.Active = false;
        Btn.Holding(
            new Image(Icons.Flag).Sized(112).Pin(Anchors.Left, 36, 4),
            new Label(LevelReached, Font.Body.Quiet) { Wraps = true, Align = TextAlign.Left }.Sized(360, 120).At(14, 4));
    }

    /// <summary>
    /// A theme or a skin is named by a word, while other rewards show their amount, so an amount
    /// text of 50 reads "+50".
    /// </summary>
    private static Label CaptionOf(RoyalPassRewardItemModel model) => (model.RewardType switch
    {
        RewardType.Background => new Label(Theme, Font.Body) { Align = TextAlign.Left, Wraps = true },
        RewardType.Skin => new Label(Skin, Font.Body) { Align = TextAlign.Left, Wraps = true },
        _ => new Label($"+{model.RewardAmountText}", Font.Label) { Align = TextAlign.Left },
    }).Sized(230, 120);

    /// <summary>
    /// Here Selected means ready to claim, Inactive means already claimed and Active means still
    /// locked. Another state would hide all three groups and leave the button off.
    /// </summary>
    private void ChangeState(UIElementState state)
    {
        _availableGroup.Active = Btn.Interactable = state == UIElementState.Selected;
        _claimedGroup.Active = state == UIElementState.Inactive;
        _lockedGroup.Active = state == UIElementState.Active;
        // From here on the look is derived from the flags set above, so those assignments have to
        // come first.
        _content.Alpha = _claimedGroup.Active ? ClaimedAlpha : 1;
        _card.Sprite = _availableGroup.Active ? Plate.GoldCard : Plate.Card;

        // Claimed and claimable levels share the blue look. A locked one gets a wooden crown, but
        // its rail takes Palette.Edge and not the ramp's own base colour.
        var ramp = _lockedGroup.Active ? Ramp.Wood : Ramp.Blue;
        _rail.Color = _lockedGroup.Active ? Palette.Edge : ramp.Base;
        _crownGroup.Sprite = Plate.Of(ramp, Sizes.Round);
        _levelField.Style = _levelField.Style.On(ramp);
    }
}
