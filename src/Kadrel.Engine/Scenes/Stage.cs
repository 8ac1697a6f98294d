using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Input;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.Engine.Scenes;

/// <summary>The running engine: the scene, the nodes that outlive it, and the frame loop. One at a time.</summary>
public sealed class Stage : IDisposable
{
    // A longer hitch is treated as this long, so that one slow frame cannot skip a whole animation.
    private const float LongestFrame = 1 / 3f;

    private static Stage? _current;

    private readonly Roster _fixedUpdates = new(Moment.FixedUpdate);
    private readonly Roster _updates = new(Moment.Update);
    private readonly Roster _lateUpdates = new(Moment.LateUpdate);
    private readonly Queue<Behaviour> _newcomers = new();
    private readonly List<Routine> _routines = [];
    private readonly List<Tween> _tweens = [];
    private Node? _soloist;
    private float _fixedBacklog;

    public Stage()
    {
        _current = this;
        Time.Reset();
        Scenes = new SceneLoader(this);
        Pointer = new Pointer(this);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The nodes that outlive scenes. Its container is the project's.</summary>
    public Scene Persistent { get; } = new("Persistent");

    public SceneLoader Scenes { get; }

    public Camera Camera { get; } = new();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>A wish to the host, which paces the frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Queue<(Sprite Sprite, Vector2 Size)> ExpectedSprites { get; } = new();

    /// <summary>Raised once a frame after the updates, even while <see cref="HoldAllBut"/> holds them.</summary>
    public event Action? Updated;

    /// <summary>Builds the project's container, creates its eager singles and runs its initializables.</summary>
    /// <param name="firstScene">Is the current scene for those already, and starts to run after them.</param>
    public void Start(Action<Bindings> installProject, Scene? firstScene = null)
    {
        Scenes.Current = firstScene;
        Persistent.Run(null, installProject);
        firstScene?.Run(Persistent.Container);
    }

    /// <summary>Runs one frame. In the background, game time stands still.</summary>
    public void Step(float seconds)
    {
        if (!HasFocus)
        {
            return;
        }

        Time.Advance(Math.Min(seconds, LongestFrame));
        StartNewcomers();
        RunFixedSteps();
        _updates.Raise(this);
        Updated?.Invoke();
        ResumeRoutines(routine => routine.OnFrame());
        AdvanceTweens();
        StartNewcomers();
        _lateUpdates.Raise(this);
        Scenes.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Pointer.Cancel();
            Broadcast(hasFocus ? Moment.FocusGained : Moment.FocusLost);
        }
    }

    /// <summary>Tells the scene, and then the persistent nodes, that the program is about to end.</summary>
    public void Quit() => Broadcast(Moment.Quit);

    /// <summary>
    /// Stops the updates, routines and tweens of everything outside one subtree until <see cref="Release"/>.
    /// The time scale and the focus are left alone.
    /// </summary>
    public void HoldAllBut(Node soloist)
    {
        Pointer.Cancel();
        _soloist = soloist;
    }

    public void Release() => _soloist = null;

    /// <summary>Has a costly sprite painted off the main thread, ahead of the frame that first shows it.</summary>
    public void Preload(Sprite sprite, Vector2 size)
    {
        if (!ExpectedSprites.Contains((sprite, size)))
        {
            ExpectedSprites.Enqueue((sprite, size));
        }
    }

    public void Dispose()
    {
        Scenes.Unload();
        Persistent.Unload();
    }

    internal bool Holds(Node node) => _soloist is not null && !node.IsWithin(_soloist);

    internal void Enlist(Behaviour behaviour)
    {
        _newcomers.Enqueue(behaviour);
        _fixedUpdates.Enlist(behaviour);
        _updates.Enlist(behaviour);
        _lateUpdates.Enlist(behaviour);
    }

    internal void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsDestroyed)
            {
                behaviour.Raise(Moment.Start);
            }
        }
    }

    internal Routine StartRoutine(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed)
        {
            routine.Stop();
        }

        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void StopRoutines(Behaviour owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Play(Tween tween) => _tweens.Add(tween);

    internal Tween[] TweensOf(Node target) => [.. _tweens.Where(tween => tween.Target == target && !tween.IsNested)];

    private void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        for (_fixedBacklog += frameDelta; _fixedBacklog >= Time.FixedStep; _fixedBacklog -= Time.FixedStep)
        {
            Time.Delta = Time.FixedStep;
            _fixedUpdates.Raise(this);
            ResumeRoutines(routine => routine.OnFixedStep());
        }

        Time.Delta = frameDelta;
    }

    private void ResumeRoutines(Action<Routine> resume)
    {
        _routines.RemoveAll(routine => !routine.IsRunning);
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Owner.IsDestroyed)
            {
                routine.Stop();
            }
            else if (routine.IsRunning && !Holds(routine.Owner.Host))
            {
                resume(routine);
            }
        }
    }

    private void AdvanceTweens()
    {
        _tweens.RemoveAll(tween => !tween.IsActive || tween.IsNested);
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!Holds(_tweens[i].Target))
            {
                _tweens[i].Advance();
            }
        }
    }

    private void Broadcast(Moment moment)
    {
        foreach (var behaviour in Persistent.Behaviours(Scenes.Current?.Behaviours()))
        {
            if (behaviour.IsEnabled)
            {
                behaviour.Raise(moment);
            }
        }
    }
}
