/*
 * Lays out a city's card: a face, a picture behind a window, a header, and two alternative lower
 * parts, one for a locked city and one for an unlocked one. BuildLayout runs once, from the
 * constructor, and builds both parts; UpdateData then activates one of them and, in the unlocked
 * part, picks either the trophy bar or the panel with the infinity sign. The shade is added last
 * so that it covers the whole card.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using SkiaSharp;

namespace Kadrel.App.Menu.Cities;

public sealed partial class CityItem
{
    public const float CardWidth = 680;
    public const float CardHeight = 960;

    /// <summary>
    /// What is left of the card's width once the face's inset is taken off on both sides.
    /// </summary>
    private const float SheetWidth = CardWidth - (2 * PanelFace.Inset);
    /// <summary>
    /// Smaller than the panel's radius by the inset, so that the picture's corners run parallel to
    /// those of the face around it.
    /// </summary>
    private const float PictureRadius = Sizes.PanelRadius - PanelFace.Inset;
    private const float PictureHeight = 490;
    private const float BarWidth = 540;
    /// <summary>
    /// Shared by both progress bars and the infinity panel, which stand in the same spot and are
    /// shown in turn.
    /// </summary>
    private const float BarY = -380;

    private static readonly SKColor LockedTint = Palette.White.Mix(Palette.Night, 0.55f);

    private readonly Image _face = new(new PanelFace(Ramp.Gold));
    private readonly Image _picture = new();
    private readonly CurrentLocationHeaderView _currentLocationHeader = new(750, hasLogo: false);
    /// <summary>
    /// Starts transparent, as on a centred card; Focus fades it in when the card moves to the side
    /// and SetColor gives it its hue.
    /// </summary>
    private readonly Image _coloredBackground = new(Plate.Flat(Palette.White.Faded(0.4f), Sizes.PanelRadius)) { Alpha = 0 };

    private readonly Node _lockedState = new("LockedState");
    private readonly Label _collectMore = new(Font.Body with { Size = 44 }) { Wraps = true };
    private readonly ProgressBarView _unlockLocationProgressBar = new(Ramp.Blue, BarWidth, Icons.Trophy);

    private readonly Node _unlockedState = new("UnlockedState");
    private readonly Label _rewardsCount = new(Font.Body with { Size = 48 });
    private readonly Label _starsCount = new(Font.Body with { Size = 48 });
    private readonly Label _winTrophies = new(Font.Small.In(Ramp.Green.Lip) with { Size = 36 }) { MaxWidth = 220 };
    private readonly Label _lossTrophies = new(Font.Small.In(Ramp.Coral.Lip) with { Size = 36 }) { MaxWidth = 220 };
    private readonly ProgressBarView _trophiesProgressBar = new(Ramp.Gold, BarWidth, Icons.Trophy);
    /// <summary>
    /// Held by the trophy bar in the layout, so it vanishes together with the bar when the infinity
    /// panel is shown, whatever its own Active says.
    /// </summary>
    private readonly Image _completeState = new(Icons.CheckBadge);
    private readonly Image _infinumState = new(Plate.GoldCard);
    private readonly Label _collectedTrophiesInfinumState = new(Font.Label) { MaxWidth = 320 };

    private void BuildLayout()
    {
        // The picture runs on below its window, so that only its upper corners are round.
        var window = new Node { _picture.Sized(SheetWidth, PictureHeight + PictureRadius).Pin(Anchors.Top) };
        // The window is its own mask and cuts the picture off at 490. The picture is taller by
        // PictureRadius, so its rounded lower corners fall outside; without the mask that extra
        // strip would show on the sheet below.
        window.Sized(SheetWidth, PictureHeight).Pin(Anchors.Top, 0, PanelFace.Inset).Mask = window;
        this.Sized(CardWidth, CardHeight).Holding(
            _face.Stretch(),
            window,
            _currentLocationHeader.At(0, -30),
            _lockedState.Holding(
                new Image(Icons.Lock).Sized(220).At(0, 240),
                _collectMore.Sized(570, 170).At(0, -226),
                _unlockLocationProgressBar.At(Space.Small, BarY)),
            _unlockedState.Holding(
                new Row(Space.Small) { RewardWell(Icons.Coin, _rewardsCount), RewardWell(Icons.XpStar, _starsCount) }.At(0, -180),
                Trophies(_winTrophies).At(-148, -282),
                Trophies(_lossTrophies).At(148, -282),
                _trophiesProgressBar.At(Space.Small, BarY).Holding(_completeState.Sized(84).Pin(Anchors.Right, -Space.Small)),
                _infinumState.Sized(576, 92).At(0, BarY).Holding(
                    new Row(Space.Small) { new Image(Icons.Trophy).Sized(76), _collectedTrophiesInfinumState }.At(0, 3),
                    new Image(Glyphs.Infinity) { Color = Ramp.Gold.Lip }.Sized(60).Pin(Anchors.Right, Space.Large, 3))),
            _coloredBackground.Stretch());
    }

    /// <summary>
    /// The amount stretches over the width beside the icon, starting 100 from the left to clear the
    /// icon's 80 and its margin, so longer numbers have the rest of the 280 to fill.
    /// </summary>
    private static Image RewardWell(Sprite icon, Label amount) => new Image(Plate.Well)
    {
        new Image(icon).Sized(80).Pin(Anchors.Left, Space.Small, -2),
        amount.StretchWidth(100, Space.Small).At(0, -2),
    }.Sized(280, 104);

    private static Row Trophies(Label text) => new(Space.Tiny) { text, new Image(Icons.Trophy).Sized(56) };
}
