using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Tests.Boot;

public sealed class NoticePathTests
{
    private const float NarrowestLine = 300;
    private const float WidthStep = 20;

    // Tall enough that no text shrinks: a shrunk one breaks as a wider line would, and the widths cover those.
    private const float Room = 10_000;

    private static readonly string[] Terms = ["Text/Saving/no_room", "Text/Saving/lost", "Text/Consent/policy_not_opened"];

    [Theory]
    [InlineData("/tmp/kadrel-EyimHs")]
    [InlineData("/home/ana-lucia/.local/share/kadrel")]
    [InlineData("/media/usb-stick-2/old-saves/kadrel/damaged")]
    [InlineData(@"C:\Users\Ana-Lucia\AppData\Roaming\kadrel")]
    public void A_path_in_a_notice_breaks_only_after_a_separator_that_follows_a_name_in_every_language(string path)
    {
        using var game = TestGame.InMenu();
        var broken = new List<string>();
        foreach (var language in game.Resolve<LanguageManager>().SupportedLanguages.Keys)
        {
            Translation.Apply(language);
            foreach (var key in Terms)
            {
                // Every width of a line, so that each place where the line could end inside the path is met.
                for (var width = NarrowestLine; width <= Panel.ContentWidth; width += WidthStep)
                {
                    var label = new Label(new Term(key).With(Label.BreakableAtSeparators(path)), Font.Body.On(Ramp.Coral))
                    {
                        Wraps = true,
                    }.Sized(width, Room);
                    if (BadBreak(label, path) is { } line)
                    {
                        broken.Add($"{language} {key} at {width}: a line ends \"{line[Math.Max(0, line.Length - 24)..]}\"");
                        break;
                    }
                }
            }
        }

        Assert.Empty(broken);
    }

    /// <summary>The first line that ends inside the path other than after a separator that follows a name.</summary>
    private static string? BadBreak(Label label, string path)
    {
        var text = Visible(label.PlainText);
        var (start, position) = (text.IndexOf(path, StringComparison.Ordinal), 0);
        foreach (var line in label.Lines.Select(Visible).SkipLast(1))
        {
            position = text.IndexOf(line, position, StringComparison.Ordinal) + line.Length;
            var at = position - start;
            if (at > 0 && at < path.Length && !(at >= 2 && IsSeparator(path[at - 1]) && !IsSeparator(path[at - 2])))
            {
                return line;
            }
        }

        return null;
    }

    private static bool IsSeparator(char c) => c is '/' or '\\';

    private static string Visible(string text) => string.Concat(text.Where(c => char.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.Format));
}
