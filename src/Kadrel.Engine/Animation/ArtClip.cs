using Kadrel.Engine.Assets;
using Kadrel.Engine.Tweens;

namespace Kadrel.Engine.Animation;

internal enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <param name="Then">The clip that follows, which for a loop is this one. Without it the last pose stays.</param>
internal sealed record ArtClip(float Seconds, ArtTrack[] Tracks, string? Then = null) : IValidated
{
    public void Validate(AssetCheck check) => check.Positive(Seconds);
}

/// <summary>One value of one part over time. The moves, turns and scales of several tracks combine.</summary>
/// <param name="Keys">Pairs of a time and a value. The first and last values hold before and after.</param>
internal sealed record ArtTrack(string Part, Channel Channel, float[][] Keys, Ease Ease = Ease.InOutSine) : IValidated
{
    public float ValueAt(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to[0])
            {
                return float.Lerp(from[1], to[1], Ease.At((time - from[0]) / (to[0] - from[0])));
            }
        }

        return Keys[^1][1];
    }

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(Keys);
        check.That(Keys.All(key => key is [_, _]), nameof(Keys), "must be pairs of a time and a value");
        check.That(Keys.Zip(Keys.Skip(1)).All(pair => pair.First[0] < pair.Second[0]), nameof(Keys), "must be in order");
    }
}
