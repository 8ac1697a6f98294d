/*
 * Creates the parts of the city and mode screen and places them. The constructor in the other half
 * of the class calls BuildLayout once and then adds _errorPanel itself, which is why that panel is
 * missing from the tree. The public properties let the controller attach its handlers.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.App.Menu.Cities;
using Kadrel.App.Menu.Header;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.GameModes;

public sealed partial class GameModeView
{
    private static readonly Term Title = new("Text/GameModes/choose_city");

    private readonly GameModePanelView _modes = new();
    private readonly IconButton _helpButton = new IconButton(Glyphs.Help, size: 124).Named("RulesButton");
    private readonly ErrorMessagePanel _errorPanel = new ErrorMessagePanel().At(0, -340);

    public LocationsScrollerSelectorView Cities { get; } = new();

    public StartMatchPanelView StartPanel { get; } = new();

    public Pressable BackBtn { get; } = IconButton.Back();

    public Pressable StartGameBtn => StartPanel.StartMatchBtn;

    /// <summary>
    /// Taking half a button's size from RowCenter puts the middle of the back button level with the
    /// currency header's row.
    /// </summary>
    private Node BuildLayout() => new Node
    {
        new Backdrop(Backdrop.Menu),
        BackBtn.Pin(Anchors.TopLeft, Space.ScreenMargin, HeaderCurrencyView.RowCenter - (Sizes.IconButton / 2)),
        new Label(Title, (Font.Label with { Size = 60 }).OnDark) { MaxWidth = Sizes.PanelWidth }.At(0, 727),
        Cities.At(0, 144),
        _modes.At(0, -510),
        _helpButton.At(-434, -778),
        StartPanel.At(86, -778),
    }.Stretch();
}
