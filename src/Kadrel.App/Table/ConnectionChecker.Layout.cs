/*
 * Builds the popup that reports a lost network and keeps it inactive until OnUpdate finds the
 * network down.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Table;

public sealed partial class ConnectionChecker
{
    private static readonly Term Title = new("Text/Table/no_network");
    private static readonly Term Advice = new("Text/Table/no_network_advice");
    private static readonly Term Retry = new("Text/Table/retry");

    private readonly Button _retryButton = new Button(Ramp.Green, Retry).Named("RetryButton");
    private readonly Popup _errorPopup;

    /// <summary>
    /// Field initializers run before this body, so the button already exists when the popup takes
    /// it in. OnCreated gives it its handler later.
    /// </summary>
    public ConnectionChecker() => _errorPopup = this.Stretch().Add(new Popup(Ramp.Coral, Title)
    {
        new Image(Icons.NoNetwork).Sized(240),
        new Label(Advice, Font.Body) { Width = Panel.ContentWidth, Wraps = true },
        _retryButton,
    }.Named("NoNetworkPopup").Inactive());
}
