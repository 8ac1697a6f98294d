using System.Numerics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Animation;

/// <summary>
/// A file of <c>assets/art</c> whose parts play the named clips of the JSON file beside it. The picture is fitted
/// into the node, which unless sized is as large as the SVG.
/// </summary>
public sealed class AnimatedArt : Node
{
    private readonly ArtRig _rig;
    private readonly Dictionary<string, PartImage> _parts = [];
    private ArtClip? _clip;
    private Action? _onComplete;
    private float _time;
    private Bounds _posedIn;

    public AnimatedArt(string path)
    {
        _rig = ArtRig.Load(path);
        foreach (var part in _rig.Parts)
        {
            var parent = part.Parent is null ? null : _parts[part.Parent];
            _parts[part.Id] = new PartImage(path, new Vector2(_rig.Width, _rig.Height), part, parent);
            (parent ?? (Node)this).Add(_parts[part.Id]);
        }
    }

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool UsesUnscaledTime { get; init; }

    public bool IsPlaying => _time < _clip?.Seconds;

    /// <summary>
    /// Starts a clip from its beginning. <paramref name="onComplete"/> is called once, when the clip reaches its end,
    /// and not at all if another is played first.
    /// </summary>
    public void Play(string clip, Action? onComplete = null)
    {
        (_clip, _time, _onComplete) = (_rig.Clips[clip], 0, onComplete);
        Pose();
    }

    protected override float MeasureWidth() => _rig.Width;

    protected override float MeasureHeight() => _rig.Height;

    protected override void OnStart() => Pose();

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            Advance(_clip!, UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        }
        else if (LocalBounds != _posedIn)
        {
            Pose();
        }
    }

    private void Advance(ArtClip clip, float seconds)
    {
        _time += seconds;
        var hasEnded = _time >= clip.Seconds;
        if (hasEnded && clip.Then is { } next)
        {
            _clip = _rig.Clips[next];
            _time = (_time - clip.Seconds) % _clip.Seconds;
        }

        Pose();
        if (hasEnded && _onComplete is { } onComplete)
        {
            _onComplete = null;
            onComplete();
        }
    }

    private void Pose()
    {
        _posedIn = LocalBounds;
        var unit = Math.Min(Width / _rig.Width, Height / _rig.Height);
        foreach (var part in _parts.Values)
        {
            part.Rest(unit, part.Parent == this ? _posedIn.Center : Vector2.Zero);
        }

        foreach (var track in _clip?.Tracks ?? [])
        {
            _parts[track.Part].Apply(track.Channel, track.ValueAt(_time));
        }
    }
}
