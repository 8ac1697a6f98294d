using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit;

/// <summary>A portrait in a ring: cream, or gold for the player, a winner or a selection.</summary>
public sealed class Avatar : Image
{
    private const float RingShare = 0.065f;
    private const float LipShare = 0.025f;

    private readonly Image _portrait;

    public Avatar(float size, Ramp? ring = null)
    {
        this.Sized(size);
        _portrait = Add(new Image().Sized(size * (1 - (2 * RingShare) - LipShare)).At(0, size * LipShare / 2));
        Ring = ring ?? Ramp.Cream;
    }

    public Sprite? Portrait
    {
        get => _portrait.Sprite;
        set => _portrait.Sprite = value;
    }

    /// <summary>Has portraits that will follow each other painted ahead, off the main thread.</summary>
    public void Preload(IEnumerable<Sprite> portraits)
    {
        foreach (var portrait in portraits)
        {
            Stage.Current.Preload(portrait, _portrait.Size);
        }
    }

    public Ramp Ring
    {
        set => Sprite = Plate.Of(value, Sizes.Round) with { Lip = Width * LipShare, OutlineWidth = 3, Shadow = Shadow.Icon };
    }
}
