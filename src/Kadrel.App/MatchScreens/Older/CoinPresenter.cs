using Kadrel.Core.Player;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Writes the player's coins once, and does not follow them.</summary>
public sealed class CoinPresenter(Label coinText) : Component
{
    public void Construct(IPlayerProfileDataProvider profile) => coinText.Text = $"{profile.Profile.Coins}";
}
