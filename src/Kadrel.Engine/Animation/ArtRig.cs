using System.Collections.Concurrent;
using Kadrel.Engine.Assets;

namespace Kadrel.Engine.Animation;

/// <summary>
/// The JSON file beside an SVG that tells how its parts hang together and move. It speaks the SVG's language:
/// its units, y down, angles clockwise.
/// </summary>
internal sealed record ArtRig(float Width, float Height, ArtPart[] Parts, Dictionary<string, ArtClip> Clips)
    : IValidated
{
    private static readonly ConcurrentDictionary<string, ArtRig> Loaded = new();

    public static ArtRig Load(string path) => Loaded.GetOrAdd($"art/{path}.json", Read);

    public void Validate(AssetCheck check)
    {
        check.Positive(Width);
        check.Positive(Height);
        var known = new HashSet<string>();
        foreach (var (id, parent) in Parts.Select(part => (part.Id, part.Parent)))
        {
            check.That(parent is null || known.Contains(parent), nameof(Parts), $"{id} must come after {parent}");
            check.That(known.Add(id), nameof(Parts), $"has {id} twice");
        }

        foreach (var (name, clip) in Clips)
        {
            check.That(clip.Then is null || Clips.ContainsKey(clip.Then), nameof(Clips), $"has no {clip.Then}");
            foreach (var track in clip.Tracks)
            {
                check.That(known.Contains(track.Part), nameof(Clips), $"{name} moves {track.Part}, which is no part");
            }
        }
    }

    private static ArtRig Read(string file) =>
        Resources.Parse<ArtRig>(File.ReadAllText(Path.Combine(AssetFolder.Root, file)), file);
}

/// <summary>A top-level group of the SVG. It is drawn over its parent and moves with it.</summary>
/// <param name="Pivot">The x and y of the point that it turns and scales about.</param>
/// <param name="Box">Left, top, width and height of the drawing. A part without one only carries others.</param>
/// <param name="Hidden">Shows only where a clip gives it an alpha.</param>
internal sealed record ArtPart(
    string Id, float[] Pivot, float[]? Box = null, string? Parent = null, bool Hidden = false) : IValidated
{
    public void Validate(AssetCheck check)
    {
        check.That(Pivot is [_, _], nameof(Pivot), "must be x and y");
        check.That(Box is null or [_, _, > 0, > 0], nameof(Box), "must be left, top, width and height");
    }
}
