/*
 * Loads the signs once into static fields, for the buttons and fields that show them. IconButton
 * takes one as its icon and redraws its outline with each change of state, so the pictures need no
 * variants for each hue. The initializers run together, so one that throws makes the whole class
 * unusable.
 */
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Kit;

/// <summary>Plain white signs, which a button outlines in its own hue.</summary>
public static class Glyphs
{
    public static readonly Sprite Back = Sprite.Load("glyphs/back");
    public static readonly Sprite Check = Sprite.Load("glyphs/check");
    public static readonly Sprite ChevronDown = Sprite.Load("glyphs/chevron-down");
    /// <summary>
    /// Goes with Ramp.Coral in IconButton.Close, where Back keeps the default blue.
    /// </summary>
    public static readonly Sprite Close = Sprite.Load("glyphs/close");
    /// <summary>
    /// InputField shows it without a button, coloured Palette.Cocoa.
    /// </summary>
    public static readonly Sprite Edit = Sprite.Load("glyphs/edit");
    public static readonly Sprite Globe = Sprite.Load("glyphs/globe");
    public static readonly Sprite Help = Sprite.Load("glyphs/help");
    public static readonly Sprite Hint = Sprite.Load("glyphs/hint");
    public static readonly Sprite Home = Sprite.Load("glyphs/home");
    public static readonly Sprite Infinity = Sprite.Load("glyphs/infinity");
    public static readonly Sprite Info = Sprite.Load("glyphs/info");
    public static readonly Sprite Music = Sprite.Load("glyphs/music");
    public static readonly Sprite Pause = Sprite.Load("glyphs/pause");
    public static readonly Sprite Plus = Sprite.Load("glyphs/plus");
    public static readonly Sprite Refresh = Sprite.Load("glyphs/refresh");
    public static readonly Sprite Settings = Sprite.Load("glyphs/settings");
    public static readonly Sprite Shield = Sprite.Load("glyphs/shield");
    public static readonly Sprite Sound = Sprite.Load("glyphs/sound");
}
