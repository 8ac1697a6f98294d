using System.Diagnostics.CodeAnalysis;
using Kadrel.Engine.Platform;

namespace Kadrel.Toolkit.Text;

public static class StringExtension
{
    /// <summary>Whether the text has anything but white space.</summary>
    public static bool IsValidString([NotNullWhen(true)] this string? str) => !string.IsNullOrWhiteSpace(str);

    public static void CopyToClipboard(this string str, IDevice device) => device.Clipboard = str;
}
