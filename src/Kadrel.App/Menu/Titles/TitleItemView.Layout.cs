/*
 * Builds a row with the parts for every state at once, several of them in the same place. The
 * needed trophies, the endless count and the progress bar share the second line, and the avatar,
 * lock and check share the right end. UpdateProgress then switches parts on and off, so it has to
 * run before the row is shown.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Titles;

public sealed partial class TitleItemView
{
    private const float TextLeft = 228;
    private const float TextWidth = 480;
    private const float SecondLine = -40;

    private static readonly Plate LockedCard = Plate.Card with { Top = Palette.Sand, Bottom = Palette.Sand };

    private readonly TitleMedal _medal = new(176);
    private readonly Label _titleNameText;
    private readonly Amount _needTrophies;
    /// <summary>
    /// Narrower by the same gap that its left edge is moved in, so it ends at 228 + 480 = 708,
    /// level with the title's limit.
    /// </summary>
    private readonly ProgressBarView _progressBarView = new(Ramp.Gold, TextWidth - Space.Medium, Icons.Trophy, 52);
    private readonly Amount _infinumProgressBlock = new(Icons.Trophy);
    private readonly Avatar _avatar = new(140, Ramp.Gold);
    private readonly Image _lock = new(Icons.Lock);
    private readonly Image _check = new(Icons.CheckBadge);

    public TitleItemView(TitleItemModel model)
    {
        (Model, Name) = (model, model.ExtendedInfo.Balance.TitleNameId);
        _titleNameText = new Label(model.Title, Font.Label) { MaxWidth = TextWidth };
        // Written once, because a row keeps its model for life.
        _needTrophies = new Amount(Icons.Trophy, $"{model.MINTrophies}", Font.Body.Quiet);
        this.Sized(908, 216).Holding(
            _medal.Pin(Anchors.Left, Space.Medium, 12),
            _titleNameText.Pin(Anchors.Left, TextLeft, 44),
            _needTrophies.Pin(Anchors.Left, TextLeft, SecondLine),
            _infinumProgressBlock.Pin(Anchors.Left, TextLeft, SecondLine),
            _progressBarView.Pin(Anchors.Left, TextLeft + Space.Medium, SecondLine),
            new Node { _avatar, _lock.Sized(96), _check.Sized(96) }.Pin(Anchors.Right, 100, 4));
    }
}
