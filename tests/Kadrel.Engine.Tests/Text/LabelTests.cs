/*
 * Lays out labels on the fixture's canvas and checks the measured result: bounds, lines, scale,
 * glyphs and links. Expected widths are mostly taken from another label in the same style and not
 * written as numbers, so they follow the font. Local functions named Laid build the variants to
 * compare, which differ only in their text.
 */
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using SkiaSharp;

namespace Kadrel.Engine.Tests.Text;

public sealed class LabelTests : StageFixture
{
    private static readonly TextStyle Style = new(40, SKColors.White);

    [Theory]
    [InlineData("A line that is far too long for its little box", false)]
    [InlineData("Очень длинное предложение с достопримечательностями", true)]
    [InlineData("Lượt của bạn đã đến rồi, hãy đặt một quân", true)]
    [InlineData("आपकी बारी है, कोई टाइल चुनकर रखिए", true)]
    public void Text_in_every_script_has_its_glyphs_and_shrinks_into_its_box(string text, bool wraps)
    {
        var label = Canvas.Add(new Label(text, Style) { Wraps = wraps }.Sized(260, 90));

        Assert.False(label.HasMissingGlyph);
        // The lower limit is half the box, so text that shrinks far more than it needs to fails as
        // well. The extra 0.01 allows for rounding.
        Assert.InRange(label.TextBounds.Size.X, 130, 260.01f);
        Assert.InRange(label.TextBounds.Size.Y, 1, 90.01f);
    }

    [Fact]
    public void A_long_path_breaks_at_its_zero_width_spaces_instead_of_shrinking()
    {
        const string Path = "/home/somebody/games/kadrel/assets/pages/privacy.html";
        var label = Canvas.Add(new Label($"It is at {Path.Replace("/", "/\u200B", StringComparison.Ordinal)}", Style) { Wraps = true }.Sized(300, 400));

        // The path has no ordinary spaces, so without the break after each slash it would have to
        // shrink to fit 300.
        Assert.Equal(1, label.FitScale);
        Assert.False(label.HasMissingGlyph);
        Assert.InRange(label.TextBounds.Size.X, 1, 300.01f);
    }

    [Theory]
    [InlineData("Chơi 3 trận tại ", "CẢNG HỔ PHÁCH")]
    [InlineData("Jogue 3 partidas em ", "BAÍA DAS ESTRELAS")]
    [InlineData("Play 3 matches in ", "PORT AMBER")]
    public void A_name_joined_by_no_break_spaces_keeps_to_one_line_where_there_is_room(string before, string name)
    {
        // Just wide enough for the words before the name's last one, at which plain spaces would break it.
        var width = Canvas.Add(new Label(before + name[..name.LastIndexOf(' ')], Style)).Width + 2;
        // The width fits "Play 3 matches in PORT" but not "AMBER" after it. Plain text therefore
        // breaks inside the name, while the joined name moves to the second line whole.
        Label Laid(string text) => Canvas.Add(new Label(text, Style) { Wraps = true }.Sized(width, 200));
        var (plain, joined) = (Laid(before + name), Laid(before + Label.Unbroken(name)));

        Assert.DoesNotContain(plain.Lines, line => line.Contains(name, StringComparison.Ordinal));
        // No-break spaces are turned back into plain ones to compare the words. The space at which
        // the line broke is not part of the line, hence the TrimEnd.
        Assert.Equal([before.TrimEnd(), name], joined.Lines.Select(line => line.Replace(Label.NoBreakSpace, " ", StringComparison.Ordinal)));
        Assert.Equal((1, false), (joined.FitScale, joined.HasMissingGlyph));
    }

    [Fact]
    public void A_name_too_long_for_its_line_breaks_at_its_spaces_rather_than_shrink_the_text_out_of_reading()
    {
        const string Text = "In the far city of Cascata de Jade Que Nunca Acaba";
        // As wide as half of the name, so the whole name could stay on one line only by shrinking
        // heavily.
        var width = Canvas.Add(new Label("Cascata de Jade", Style)).Width;
        Label Laid(string text) => Canvas.Add(new Label(text, Style) { Wraps = true }.Sized(width, 400));

        var joined = Laid(Text.Replace("Cascata de Jade Que Nunca Acaba", Label.Unbroken("Cascata de Jade Que Nunca Acaba"), StringComparison.Ordinal));

        // Once the name cannot be kept together, its lines must equal those of the text with plain
        // spaces.
        Assert.Equal(Laid(Text).Lines, joined.Lines.Select(line => line.Replace(Label.NoBreakSpace, " ", StringComparison.Ordinal)));
        Assert.True(joined.FitScale >= Label.SmallestGoodScale, $"{joined.FitScale}");
    }

    [Fact]
    public void Tags_are_text_unless_markup_is_on()
    {
        const string Text = "Read <link=\"https://a.example\"><color=#FF0000>this</color></link>";
        var (plain, rich) = (Canvas.Add(new Label(Text, Style)), Canvas.Add(new Label(Text, Style) { UsesMarkup = true }));
        // Takes a share of the width from the left edge. Label coordinates start at the centre, so
        // 0.9 becomes 0.4 of the width to the right, inside "this", and 0.1 falls on "Read".
        string? LinkAt(Label label, float share) => label.LinkAt(label.ToWorld(new((share - 0.5f) * label.Width, 0)));

        Assert.Equal((Text, null), (plain.PlainText, LinkAt(plain, 0.9f)));
        Assert.Equal(("Read this", "https://a.example", null), (rich.PlainText, LinkAt(rich, 0.9f), LinkAt(rich, 0.1f)));
    }

    [Fact]
    public void A_countdown_keeps_its_width()
    {
        // The tag gives characters a fixed advance, so narrow digits such as 1 take as much room
        // as 0.
        float WidthOf(string time) => Canvas.Add(new Label($"<mspace=0.5em>{time}</mspace>", Style) { UsesMarkup = true }).Width;

        Assert.Equal(WidthOf("00:48:59"), WidthOf("11:17:41"), 0.5f);
    }

    [Fact]
    public void A_term_follows_the_language_and_a_missing_one_is_empty()
    {
        Translation.Start("de-DE");
        // The missing term is appended to the language code, so a text of exactly "en" shows both
        // that German falls back to English and that the term adds nothing.
        var label = Canvas.Add(new Label(new Phrase(() => Translation.Code + new Term("no such term").Text), Style));
        Assert.Equal("en", label.Text);

        Translation.Start("pt_PT");

        // The same label is read again: the phrase is evaluated anew after the switch and not kept
        // from the first reading.
        Assert.Equal("pt-BR", label.Text);
    }
}
