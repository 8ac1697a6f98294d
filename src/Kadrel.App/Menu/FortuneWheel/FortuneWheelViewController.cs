/*
 * Opens the wheel's tab at the start if the manager says it can be shown.
 */
using Kadrel.Core.Progression.Gifts;

namespace Kadrel.App.Menu.FortuneWheel;

public sealed class FortuneWheelViewController(FortuneWheelView view, FortuneWheelManager manager)
{
    public void TryShowOnStart()
    {
        if (manager.CanShowOnStart())
        {
            view.Show();
        }
    }
}
