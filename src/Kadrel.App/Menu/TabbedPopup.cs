using Kadrel.App.Kit;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu;

/// <summary>A popup that fills the screen under the header, with a strip of tabs over one page.</summary>
public sealed class TabbedPopup : Popup
{
    public const float PageWidth = 880;
    public const float ActionWidth = 590;
    public const float ActionHeight = 160;

    public TabbedPopup(Ramp ribbon, Phrase title, params (string Name, Phrase Caption)[] tabs)
        : base(ribbon, title, width: 992)
    {
        this.At(0, -80);
        CloseButton = AddCloseButton();
        Tabs = Add(new Tabs(PageWidth, onCream: true, tabs));
        Page = Add(new Node().Sized(PageWidth, 1216));
    }

    public IconButton CloseButton { get; }

    public Tabs Tabs { get; }

    public Node Page { get; }
}
