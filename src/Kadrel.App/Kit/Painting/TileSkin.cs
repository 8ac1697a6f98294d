/*
 * Holds the colours that tile sprites paint with, as shared presets. Named turns the skin part of
 * a sprite's name into a preset, and PipColor picks the colour for a count of pips.
 */
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <param name="Pips">One colour for all pips, or one for each count from 1 to 6.</param>
public sealed record TileSkin(SKColor FaceTop, SKColor FaceBottom, SKColor Side, SKColor BackTop, SKColor BackBottom, SKColor[] Pips)
{
    /// <summary>
    /// TileSprite compares its skin with this one to choose stronger white rims. Record equality
    /// compares Pips by reference, so a skin rebuilt from the same colours would not match.
    /// </summary>
    public static readonly TileSkin Ivory = new(
        0xFFFFFFFA, 0xFFF7E8C8, 0xFFCFAE7A, 0xFF1FA0AC, 0xFF0E6A82,
        [0xFFE23E3E, 0xFF2C9A3A, 0xFF1F7FD6, 0xFF8A45D6, 0xFFE87810, 0xFF34305E]);

    public static readonly TileSkin Walnut = new(0xFFB9763F, 0xFF8B4C25, 0xFF5E2E16, 0xFFA9672F, 0xFF753B1B, [0xFFFFF0CE]);
    public static readonly TileSkin Jade = new(0xFFA5F0CF, 0xFF4CC79E, 0xFF23906F, 0xFF3CC296, 0xFF178066, [0xFF0C4A41]);
    public static readonly TileSkin Midnight = new(0xFF4B4A96, 0xFF26245C, 0xFF171540, 0xFF3E3C88, 0xFF1D1B4C, [0xFFFFD95A]);
    public static readonly TileSkin Ruby = new(0xFFFF7A72, 0xFFD5304A, 0xFF951C3A, 0xFFE8465A, 0xFFA51C40, [0xFFFFF7E6]);

    /// <summary>A tile that has no move, or is not collected yet.</summary>
    public static readonly TileSkin Grey = new(0xFFC4BBB4, 0xFFA99F9C, 0xFF857A7C, 0xFFC4BBB4, 0xFFA99F9C, [0xFF6C6068]);

    public SKColor Outline => Side.Mix(Palette.Shadow, 0.4f);

    /// <summary>
    /// Case matters, and Grey has no name here, so asking for it throws.
    /// </summary>
    public static TileSkin Named(string name) => name switch
    {
        "ivory" => Ivory,
        "walnut" => Walnut,
        "jade" => Jade,
        "midnight" => Midnight,
        "ruby" => Ruby,
        _ => throw new InvalidDataException($"There is no tile skin \"{name}\"."),
    };

    /// <summary>
    /// Ivory gives a count of 3 its third colour; a skin with one colour uses it for all counts.
    /// The count must be at least 1, as 0 would index -1 and throw.
    /// </summary>
    public SKColor PipColor(int count) => Pips[Math.Min(count, Pips.Length) - 1];
}
