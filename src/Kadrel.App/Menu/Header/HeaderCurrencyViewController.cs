/*
 * Forwards ChangeStateHeaderCurrency to the header view from construction until Dispose, which
 * removes the same handler so that the events object stops calling the view.
 */
namespace Kadrel.App.Menu.Header;

public sealed class HeaderCurrencyViewController : IDisposable
{
    private readonly HeaderCurrencyView _view;
    private readonly MenuSceneUIEvents _events;

    public HeaderCurrencyViewController(HeaderCurrencyView view, MenuSceneUIEvents events)
    {
        (_view, _events) = (view, events);
        events.ChangeStateHeaderCurrency += view.OnChangeStateHeaderCurrency;
    }

    public void Dispose() => _events.ChangeStateHeaderCurrency -= _view.OnChangeStateHeaderCurrency;
}
