/*
 * Base for the end-of-match screens: it keeps the current match's flags, fills both sides' reward
 * cards and runs them in and out. The flags arrive through the PrepareToStart event that Construct
 * subscribes to, and they must be set before UpdatePlayerData and Show read them. Data goes in
 * through the two update methods; Show then picks the onboarding listener and starts the
 * animation. The next button hands that same listener to the flow manager.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>What the victory, defeat and leave screens share: a header, both sides' rewards and a next button.</summary>
public abstract partial class MatchEndView
{
    private const float CountSeconds = 0.5f;
    private const float PlayerPanelDelay = 0.1f;
    private const float BotPanelDelay = 0.2f;
    private const float CountersDelay = 0.05f;

    private MatchEndFlowManager _matchEndFlowManager = null!;
    private OnboardingManager _onboardingManager = null!;
    private MatchEvents _matchEvents = null!;
    private SoundEvents _soundEvents = null!;
    private IMatchEndListener? _matchEndOnboarding;

    protected bool IsDuel { get; private set; }

    protected bool IsRematch { get; private set; }

    protected string CityId { get; private set; } = "";

    protected MatchRewardModel RewardModel { get; private set; } = new();

    protected Node CoinsStartPoint => _playerRewardPanel.CoinsStartPoint;

    public void Construct(
        MatchEndFlowManager matchEndFlowManager,
        OnboardingManager onboardingManager,
        MatchEvents matchEvents,
        SoundEvents soundEvents)
    {
        (_matchEndFlowManager, _onboardingManager) = (matchEndFlowManager, onboardingManager);
        (_matchEvents, _soundEvents) = (matchEvents, soundEvents);
        _matchEvents.PrepareToStart += OnPrepareToStart;
    }

    /// <summary>A duel that was not won costs and pays nothing, so the player's card stays away.</summary>
    public void UpdatePlayerData(MatchRewardModel rewardModel, GameResult gameResult)
    {
        RewardModel = rewardModel;
        _playerRewardPanel.UpdateView(rewardModel);
        _playerRewardPanel.Active = !IsDuel || gameResult == GameResult.Win;
    }

    public void UpdateBotData(MatchRewardModel rewardModel) => _botRewardPanel.UpdateView(rewardModel);

    public override void Show()
    {
        // A duel clears the field, so the next button cannot hand on a listener left from an
        // earlier match.
        _matchEndOnboarding = IsDuel ? null : _onboardingManager.GetMatchEndOnboarding();
        if (_matchEndOnboarding is { WaitMatchEnd: true })
        {
            // A listener that does not wait for the match end is not told here, but the next
            // button still passes it on.
            _matchEndOnboarding.OnMatchEnd();
        }

        PlayAnimation();
    }

    public override void Hide()
    {
        base.Hide();
        // Both cards return to scale zero with their tweens and routines stopped, so the next
        // showing springs in from nothing.
        _playerRewardPanel.ResetData();
        _botRewardPanel.ResetData();
    }

    protected override void OnStart() => NextButton.Clicked = () =>
    {
        PlayButtonSound();
        TimeManagerStatic.ResumeTime();
        _matchEndFlowManager.Show(_matchEndOnboarding);
    };

    /// <summary>
    /// Undoes the subscription made in Construct, so the event no longer reaches a destroyed
    /// screen.
    /// </summary>
    protected override void OnDestroyed() => _matchEvents.PrepareToStart -= OnPrepareToStart;

    /// <summary>Brings the screen up with its header and both cards.</summary>
    protected void PlayAnimation()
    {
        base.Show();
        PlayHeader();
        // The player's card waits 0.1 s, springs for 0.5, pauses 0.05 and counts for 0.5, so it is
        // done at about 1.15 s; the bot's card follows 0.1 s later.
        _playerRewardPanel.PlayAnimation(CountSeconds, PlayerPanelDelay, CountersDelay);
        _botRewardPanel.PlayAnimation(CountSeconds, BotPanelDelay, CountersDelay);
    }

    protected void PlayButtonSound() => _soundEvents.OnPlayButtonSound();

    private void OnPrepareToStart(MatchInfo match) =>
        (IsDuel, IsRematch, CityId) = (match.IsDuel, match.IsRematch, match.CityId);
}
