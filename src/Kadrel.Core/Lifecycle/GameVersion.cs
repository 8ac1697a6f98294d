/*
 * Reads the version from the assembly's metadata once, keeping only its first three parts.
 */
namespace Kadrel.Core.Lifecycle;

public static class GameVersion
{
    /// <summary>Such as "1.0.0".</summary>
    public static readonly string Text = typeof(GameVersion).Assembly.GetName().Version!.ToString(3);
}
