using Kadrel.App.Kit;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Profile;

/// <summary>A button that shows and hides the player's score beside it.</summary>
public sealed class OnlineGamePlayUI : Row
{
    public OnlineGamePlayUI(Node playerScore)
        : base(Space.Medium) => this.Holding(
        new IconButton(Glyphs.Info) { Clicked = () => playerScore.Active = !playerScore.Active }.Named("OpenPlayerScoreButton"),
        playerScore);
}
