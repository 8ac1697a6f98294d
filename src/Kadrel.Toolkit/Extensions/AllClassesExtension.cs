namespace Kadrel.Toolkit.Extensions;

public static class AllClassesExtension
{
    /// <summary>The next value of a counter that wraps to 0 after <paramref name="clamp"/>.</summary>
    public static int IncreaseClamped(this int value, int clamp) => (value + 1).ClampLooped(clamp);

    public static int ClampLooped(this int value, int clamp) => value > clamp ? 0 : value;

    public static int Clamp(this int value, int clamp) => Math.Min(value, clamp);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, accepts crossed bounds: the minimum wins.</summary>
    public static int Clamp(this int value, int min, int max) => Math.Max(min, Math.Min(value, max));

    public static T With<T>(this T self, Action<T>? action, bool when = true)
    {
        if (when)
        {
            action?.Invoke(self);
        }

        return self;
    }

    public static T With<T>(this T self, Action<T>? action, Func<bool> when) => self.With(action, when());
}
