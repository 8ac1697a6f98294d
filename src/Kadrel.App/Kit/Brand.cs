using Kadrel.Engine.Drawing;

namespace Kadrel.App.Kit;

public static class Brand
{
    /// <summary>The game's name, drawn 880 by 300.</summary>
    public static readonly Sprite Logo = Sprite.Load("brand/logo");

    /// <summary>A fan of tiles among coins, drawn 720 by 520.</summary>
    public static readonly Sprite Hero = Sprite.Load("brand/hero");
}
