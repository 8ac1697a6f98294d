/*
 * Gives RichTextKit one typeface for every style, and answers its requests for characters that
 * typeface lacks from a second bundled font before asking the system.
 */
using Kadrel.Engine.Assets;
using SkiaSharp;
using Topten.RichTextKit;

namespace Kadrel.Engine.Text;

/// <summary>The game's one typeface, and where the characters that it lacks come from.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private readonly SKTypeface _main = Open("Nunito_900Black.ttf") ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
    /// <summary>
    /// Loaded at the first fallback request; a missing file stays null, which leaves the match to
    /// the system.
    /// </summary>
    private readonly Lazy<SKFont?> _devanagari = new(() => Open("Baloo2_800ExtraBold.ttf")?.ToFont());

    /// <summary>
    /// The matcher is a static slot, so creating Shared sets the fallback for the whole process.
    /// </summary>
    private Fonts() => FontFallback.CharacterMatcher = this;

    public static Fonts Shared { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => _main;

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        _devanagari.Value is { } font && font.ContainsGlyph(character)
            ? font.Typeface
            : SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);

    private static SKTypeface? Open(string name)
    {
        var file = Path.Combine(AssetFolder.Root, "fonts", name);
        // Null lets the caller choose its own substitute.
        return File.Exists(file) ? SKTypeface.FromFile(file) : null;
    }
}
