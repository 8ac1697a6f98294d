using Kadrel.App.MatchScreens.Results;
using Kadrel.Engine.Localization;

namespace Kadrel.App.MatchScreens.Leaving;

/// <summary>What a player who left has lost, beside what the opponent takes.</summary>
public sealed class MatchEndLeaveView() : MatchEndView(ResultLook.Defeat with { Title = Title })
{
    private static readonly Term Title = new("Text/Leave/result");

    public void SetNextClickAction(Action action) => NextButton.Clicked = PlayButtonSound + action;

    public override void Show() => PlayAnimation();

    // The next button leads to the menu, not to the pages that follow a finished match.
    protected override void OnStart()
    {
    }
}
