using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Onboarding;

/// <summary>A speech bubble and the buttons that it points at, numbered from 1 within their stage.</summary>
/// <param name="Clicked">To be called with a button's number when it is clicked.</param>
public sealed record OnboardingHint(Term Bubble, IReadOnlyList<int> Buttons, Action<int> Clicked)
{
    public bool HighlightsPlayerRow { get; init; }
}

/// <summary>What a stage shows on the home screen.</summary>
public interface IOnboardingView
{
    void ShowHint(OnboardingHint hint);
}

public interface ILeaderboardOnboardingView : IOnboardingView
{
    /// <summary>Settles the leagues that are over and tells whether a prize is waiting.</summary>
    bool CheckLeagueReward();
}
