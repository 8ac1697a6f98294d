using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Goals;

/// <summary>A one-time milestone of a new player, reported to the attribution service.</summary>
public interface IAchievement : IDisposable
{
    string Identifier { get; }

    int Target { get; }

    void Initialize(string activeAchievementId, int target);

    void Activate(Action onReached);

    /// <summary>The player passed the goal before it was being watched.</summary>
    bool IsReachedEarly();
}

public abstract class BaseAchievement : IAchievement
{
    public const string LOG_TAG = "[Achievs]";

    private Action? _onReachedCallback;
    private bool _isActive;

    public string Identifier { get; private set; } = "";

    public int Target { get; private set; } = 1;

    public void Initialize(string activeAchievementId, int target)
    {
        (Identifier, Target) = (activeAchievementId, target);
        if (target <= 0)
        {
            ProjectLogger.LogError($"ERROR:{LOG_TAG} invalid target '{target}' for '{activeAchievementId}'");
        }
    }

    public virtual bool IsReachedEarly() => false;

    public void Activate(Action onReached)
    {
        _onReachedCallback = onReached;
        _isActive = true;
        StartListen();
    }

    public void Dispose()
    {
        if (_isActive)
        {
            _isActive = false;
            StopListen();
        }
    }

    protected abstract void StartListen();

    protected virtual void StopListen()
    {
    }

    protected void ReachGoal()
    {
        Dispose();
        _onReachedCallback?.Invoke();
    }

    /// <summary>Reaches the goal exactly on its target. One that was overshot is dropped for this run.</summary>
    protected void CheckProgress(int progress)
    {
        if (progress == Target)
        {
            ReachGoal();
        }
        else if (progress > Target)
        {
            Dispose();
            ProjectLogger.LogError($"ERROR:{LOG_TAG} progress {progress} for '{Identifier}' is overflow. Target {Target}");
        }
    }
}
