/*
 * Adds a tween that counts whole numbers in a label's text, formatted in the invariant culture
 * unless another is given.
 */
using System.Globalization;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Kit;

public static class TweenExtensions
{
    /// <summary>Counts from one number to another, writing each into the "{0}" of the format.</summary>
    public static Tween CounterFormat(
        this Label label,
        int fromValue,
        int endValue,
        float duration,
        string format = "{0}",
        bool addThousandsSeparator = false,
        CultureInfo? culture = null)
    {
        culture ??= CultureInfo.InvariantCulture;
        // The last number written. Steps that land on it again skip the formatting, and null lets
        // the first step write whatever its value.
        int? written = null;
        return label.TweenInteger(fromValue, endValue, duration, value =>
        {
            if (value != written)
            {
                written = value;
                label.Text = string.Format(culture, format, value.ToString(addThousandsSeparator ? "N0" : "D", culture));
            }
        });
    }
}
