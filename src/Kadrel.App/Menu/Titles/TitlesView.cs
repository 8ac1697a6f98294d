/*
 * Lays out the ladder screen and exposes its back button and scroll list, leaving their behavior
 * to TitlesViewControllerV2. The constructor builds the fixed frame without rows. The controller
 * then passes the rows to SetRows once it has built them, and shows or hides the screen.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.App.Menu.Header;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Titles;

/// <summary>The screen with the whole ladder of titles.</summary>
public sealed class TitlesView : BaseView
{
    /// <summary>
    /// The list starts 172 below the panel's top, which leaves room for the ribbon and for the hint
    /// at 112.
    /// </summary>
    public TitlesView() => Content = new Node
    {
        new Backdrop(Backdrop.Menu),
        BackButton.Pin(Anchors.TopLeft, Space.ScreenMargin, HeaderCurrencyView.RowCenter - (Sizes.IconButton / 2)),
        new Image(new PanelFace(Ramp.Wood))
        {
            new Label(new Term("Text/Titles/hint"), Font.Small.Quiet) { MaxWidth = Panel.ContentWidth }.Pin(Anchors.Top, 0, 112),
            ScrollRect.StretchWidth(Space.Medium, Space.Medium).StretchHeight(172, PanelFace.Inset + PanelFace.Lip),
            new Ribbon(Ramp.Violet, new Term("Text/Titles/title")).Pin(Anchors.Top, 0, -72),
        }.StretchWidth(Space.ScreenMargin, Space.ScreenMargin).StretchHeight(264, Space.Huge),
    }.Stretch();

    public Pressable BackButton { get; } = IconButton.Back();

    public ScrollView ScrollRect { get; } = new(new Column(Space.Small) { Padding = (Space.Tiny, Space.Medium) });

    public void SetRows(IEnumerable<TitleItemView> rows)
    {
        // Rows go in before preloading, because only then does the content include their pictures.
        ScrollRect.Content.Holding(rows);
        Content!.PreloadPictures();
    }
}
