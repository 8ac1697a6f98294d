namespace Kadrel.Engine.Drawing;

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite at the node's size.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(string path)
        : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the sprite that shows.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not null && Fill > 0)
        {
            list.AddSprite(this, Sprite, LocalBounds, state, Math.Min(Fill, 1), FillDirection);
        }
    }
}
