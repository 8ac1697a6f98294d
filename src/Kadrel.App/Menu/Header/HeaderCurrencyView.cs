using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Header;

/// <summary>The counters at the top of the menu: on the home tab, and on every screen that asks for them.</summary>
public sealed class HeaderCurrencyView : Node
{
    /// <summary>From the top of the screen to the middle of the header's row.</summary>
    public const float RowCenter = 92;

    private const float RoomForSettings = Sizes.IconButton + Space.Large;

    private readonly Node _buttonsBlock;
    private readonly CurrencyCounters _counters = new();

    public HeaderCurrencyView(Node buttonsBlock)
    {
        _buttonsBlock = buttonsBlock;
        this.StretchWidth().Pin(Anchors.Top).Height = 2 * RowCenter;
        Add(_counters);
        OnChangeStateHeaderCurrency(false);
    }

    public void OnChangeStateHeaderCurrency(bool show)
    {
        _buttonsBlock.Active = !show;
        _counters.Pin(Anchors.Right, Space.ScreenMargin + (show ? 0 : RoomForSettings));
    }

    protected override void OnLateUpdate() => Visible = !_buttonsBlock.Active || _buttonsBlock.IsShown;
}
