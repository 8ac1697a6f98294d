/*
 * Checks Roman numerals in both directions, with zero as the special case.
 */
using Kadrel.Toolkit.Text;

namespace Kadrel.Toolkit.Tests.Text;

public sealed class RomanNumTests
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(4, "IV")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3888, "MMMDCCCLXXXVIII")]
    public void Numerals_convert_both_ways(int number, string? roman)
    {
        Assert.Equal(roman, RomanNumWrapper.ToRomanSafety(number));
        // Zero has no numeral, so its null becomes empty text, which reads as 0.
        Assert.Equal(number, RomanNum.ToArabic(roman ?? ""));
    }
}
