using Kadrel.Engine.Text;
using SkiaSharp;

namespace Kadrel.App.Kit;

/// <summary>The sizes of type. They are in ink, for cream; the extensions dress them for other grounds.</summary>
public static class Font
{
    public static readonly TextStyle Hero = new(100, Palette.Ink);
    public static readonly TextStyle Title = new(68, Palette.Ink);
    public static readonly TextStyle Label = new(56, Palette.Ink);
    public static readonly TextStyle Body = new(40, Palette.Ink);
    public static readonly TextStyle Small = new(32, Palette.Ink);
    public static readonly TextStyle Tiny = new(26, Palette.Ink);

    extension(TextStyle style)
    {
        public TextStyle Quiet => style.In(Palette.Cocoa);

        /// <summary>White, outlined for a dark backdrop.</summary>
        public TextStyle OnDark => style.On(Ramp.Teal);

        /// <summary>Gold lettering for a big moment.</summary>
        public TextStyle Golden => style with { Color = Ramp.Gold.Light, Foot = Ramp.Gold.Base, Outline = Ramp.Coral.Outline };

        public TextStyle In(SKColor color) => style with { Color = color };

        /// <summary>White, outlined in the darkest hue of what it stands on.</summary>
        public TextStyle On(Ramp ramp) => style with { Color = Palette.White, Outline = ramp.Outline };
    }
}
