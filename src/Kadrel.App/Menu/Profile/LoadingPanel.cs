/*
 * Puts an avatar and a name label in a row and hands both to a PlayerPresenter added after them.
 */
using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Profile;

/// <summary>The player's avatar and name.</summary>
public sealed class LoadingPanel : Row
{
    public LoadingPanel()
        : base(Space.Medium) =>
        Add(new PlayerPresenter(Add(new Avatar(140, Ramp.Gold)), Add(new Label(Font.Label) { MaxWidth = 520 })));
}
