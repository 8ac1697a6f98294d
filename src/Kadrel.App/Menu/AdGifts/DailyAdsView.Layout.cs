/*
 * Builds the popup of daily ad gifts: a description, a list of blocks and a countdown. The list is
 * left empty here because the gifts arrive through Construct, after this constructor has run; the
 * first Show fills it.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.AdGifts;

public sealed partial class DailyAdsView
{
    private static readonly Term Title = new("Text/AdGifts/title");
    private static readonly Term Description = new("Text/AdGifts/description");
    private static readonly Term NewGiftsIn = new("Text/AdGifts/new_gifts_in");

    /// <summary>
    /// Kept in gift order: a block's position here equals its gift's index, which is how a gift
    /// finds its block.
    /// </summary>
    private readonly List<DailyAdsBlockView> _dailyAdsBlocks = [];
    private readonly Column _list = new(Space.Medium);
    private readonly CountdownWell _countdown = new(NewGiftsIn);
    private readonly IconButton _hideBtn;

    public DailyAdsView()
    {
        var popup = new Popup(Ramp.Violet, Title).At(0, -80).Holding(
            new Row(Space.Medium)
            {
                new Image(Icons.Television).Sized(132),
                new Label(Description, Font.Body.Quiet) { MaxWidth = 690, Wraps = true, Align = TextAlign.Left },
            },
            _list,
            _countdown);
        _hideBtn = popup.AddCloseButton();
        Content = popup;
    }
}
