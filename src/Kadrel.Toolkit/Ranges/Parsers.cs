/*
 * Splits text at its separators and parses the parts in the invariant culture, so "1.5" reads the
 * same on every system. The range methods do not check that the lower bound comes first.
 */
using System.Globalization;

namespace Kadrel.Toolkit.Ranges;

/// <summary>Reads lists and ranges such as "1.5,2", "3-7" and "08:00-20:00". Malformed text throws.</summary>
public static class Parsers
{
    private const char BoundSeparator = '-';

    public static List<float> ToFloatList(string raw) => [.. raw.Split(',').Select(Parse<float>)];

    public static RangeFloat ToRangeFloat(string raw)
    {
        // The minus sign is the separator, so bounds cannot be negative: "-3-7" gives an empty
        // first part, which throws.
        var bounds = raw.Split(BoundSeparator);
        return new RangeFloat(Parse<float>(bounds[0]), Parse<float>(bounds[1]));
    }

    public static RangeInteger ToRangeInt(string raw)
    {
        var bounds = raw.Split(BoundSeparator);
        return new RangeInteger(Parse<int>(bounds[0]), Parse<int>(bounds[1]));
    }

    /// <summary>
    /// The parts are counted because TimeSpan would read a lone "8" as eight days; "08:00" passes
    /// as eight hours.
    /// </summary>
    public static TimeSpan ParseTimeInfo(string raw) => raw.Split(':') is [_, _] or [_, _, _]
        ? Parse<TimeSpan>(raw)
        : throw new InvalidCastException("Invalid parse string to TimeInfo");

    public static TimeRange ParseTimeRange(string raw) => raw.Split(BoundSeparator) is [var min, var max]
        ? new TimeRange(ParseTimeInfo(min), ParseTimeInfo(max))
        : throw new InvalidCastException("Invalid parse string to TimeRange");

    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
