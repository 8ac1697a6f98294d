using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Onboarding;

public interface IOnboardingManager
{
    bool IsEnabled { get; }
}

/// <summary>Would walk a new player through the onboarding stages, but is switched off.</summary>
public sealed class OnboardingManager(
    IEnumerable<IOnboardingActivationCondition> conditions,
    OnboardingBehaviourFactory behaviourFactory,
    OnboardingDataProvider save) : IOnboardingManager
{
    public const bool IS_ENABLED = false;

    private readonly List<IMatchEndListener> _matchEndListeners = [];
    private bool _isActive = true;

    public bool IsEnabled => IS_ENABLED;

    /// <summary>Runs <paramref name="callback"/> only when the menu is the first scene that the run reaches.</summary>
    public void MenuLoaded(Action callback)
    {
        if (_isActive)
        {
            Initialize();
            callback();
        }
    }

    public void InitWhenRoundRestored() => Initialize();

    /// <summary>The stage that takes over the result screen, if any.</summary>
    public IMatchEndListener? GetMatchEndOnboarding() =>
        IsEnabled ? _matchEndListeners.Where(stage => stage.WaitMatchEnd).MinBy(stage => stage.Priority) : null;

    /// <summary>Activates the stages that still have something to show.</summary>
    public void CreateConditions()
    {
        try
        {
            _matchEndListeners.AddRange(conditions
                .Where(condition => condition.NeedActivate())
                .Select(condition => behaviourFactory.ResolveOnboardingBehaviour(condition.OnboardingStage))
                .Where(stage => stage.WaitMatchEnd));
        }
        catch (Exception e)
        {
            ProjectLogger.LogError("InitializeOnboardingByConditions: exc", e);
        }
    }

    private void Initialize()
    {
        save.ReadSave();
        _isActive = false;
    }
}
