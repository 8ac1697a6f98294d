using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Drawing;

public enum FillDirection
{
    Rightward,

    /// <summary>For a bar with round ends: its right end travels with the fill instead of being cut off.</summary>
    RightwardRounded,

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
        if (Sprite is not { } sprite || !(Fill > 0))
        {
            return;
        }

        var box = LocalBounds;
        if (Fill >= 1 || FillDirection == FillDirection.Clockwise)
        {
            list.AddSprite(this, sprite, box, state, sweep: Math.Min(Fill, 1));
            return;
        }

        var isRounded = FillDirection == FillDirection.RightwardRounded;
        var filled = Math.Max(box.Size.X * Fill, isRounded ? box.Size.Y : 0);
        var cut = box.Min.X + filled - (isRounded ? box.Size.Y / 2 : 0);
        list.AddSprite(this, sprite, box, state.Within(box with { Max = box.Max with { X = cut } }));
        if (isRounded)
        {
            var pulledBack = Bounds.FromSize(box.Min with { X = box.Min.X + filled - box.Size.X }, box.Size);
            list.AddSprite(this, sprite, pulledBack, state.Within(box with { Min = box.Min with { X = cut } }));
        }
    }
}
