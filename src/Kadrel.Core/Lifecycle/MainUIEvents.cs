/*
 * Passes a play-button click on to the subscribers at once; with none, nothing happens.
 */
namespace Kadrel.Core.Lifecycle;

public sealed class MainUIEvents
{
    public event Action? PlayBtnClick;

    public void OnPlayBtnClick() => PlayBtnClick?.Invoke();
}
