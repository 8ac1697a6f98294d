/*
 * Copies the opponent's picture and name to the given widgets, either on the match's event or when
 * UpdateData is called directly.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Presenters;

/// <summary>Shows the opponent on an avatar, and maybe a name.</summary>
public sealed class BotPresenter(Avatar avatar, Label? nicknameText = null) : Component
{
    private IMatchUIEvents _matchUIEvents = null!;

    public void Construct(IMatchUIEvents matchUIEvents) => _matchUIEvents = matchUIEvents;

    public void UpdateData(PlayerStatsModel botModel)
    {
        avatar.Portrait = botModel.AvatarSprite;
        nicknameText?.Text = botModel.PlayerNameText;
    }

    /// <summary>
    /// Listens from creation to destruction, not just while enabled, so Construct has to come
    /// before creation.
    /// </summary>
    protected override void OnCreated() => _matchUIEvents.UpdateBotInfo += UpdateData;

    protected override void OnDestroyed() => _matchUIEvents.UpdateBotInfo -= UpdateData;
}
