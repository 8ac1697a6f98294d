namespace Kadrel.Toolkit.Text;

public static class StringHelpers
{
    /// <summary>The cells of a row, empty ones included.</summary>
    public static string[] SplitAsTable(this string text, string separator) => text.Split(separator);
}
