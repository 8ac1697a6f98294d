/*
 * Converts between integers and Roman numerals, both ways from one table.
 */
namespace Kadrel.Toolkit.Text;

public static class RomanNum
{
    /// <summary>
    /// The order matters: with "C" tried before "CM", ToArabic would read "CM" as 100 plus 1000.
    /// </summary>
    private static readonly (int Value, string Numeral)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Null below 1, which has no numeral.</summary>
    public static string? ToRoman(int number)
    {
        string? roman = null;
        foreach (var (value, numeral) in Numerals)
        {
            if (number >= value)
            {
                // 1994 gives M, CM, XC and IV in turn, leaving 994, 94, 4 and 0.
                roman += string.Concat(Enumerable.Repeat(numeral, number / value));
                number %= value;
            }
        }

        return roman;
    }

    public static int ToArabic(string number)
    {
        if (number.Length == 0)
        {
            return 0;
        }

        // "XIV" reads as 10 plus the 4 of "IV". A letter outside the table, lower case included,
        // throws.
        var (value, numeral) = Numerals.First(entry => number.StartsWith(entry.Numeral, StringComparison.Ordinal));
        return value + ToArabic(number[numeral.Length..]);
    }
}
