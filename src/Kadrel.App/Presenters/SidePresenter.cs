/*
 * Chooses the presenter for a side: the player's follows the profile, any other side's follows the
 * opponent.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Presenters;

public static class SidePresenter
{
    public static Component Of(Owner side, Avatar avatar, Label name) =>
        side == Owner.Player ? new PlayerPresenter(avatar, name) : new BotPresenter(avatar, name);
}
