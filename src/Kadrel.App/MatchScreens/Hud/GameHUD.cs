using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>Fits the HUD to the kind of match: its target score, and no way out of a tutorial.</summary>
public sealed class GameHUD(Label maxScoreText, Node pausePanelButtonsGroup) : Component
{
    private MatchEvents _matchEvents = null!;

    public void Construct(MatchEvents matchEvents) => _matchEvents = matchEvents;

    protected override void OnCreated() => _matchEvents.PrepareToStart += Describe;

    protected override void OnDestroyed() => _matchEvents.PrepareToStart -= Describe;

    private void Describe(MatchInfo match)
    {
        pausePanelButtonsGroup.Active = !match.IsTutorialMatch;
        maxScoreText.Text = $"{(match.IsDuel ? MatchInfo.DEFAULT_SCORE_FOR_FINISH_BASIC_MATCH : match.ScoreToFinishMatch)}";
    }
}
