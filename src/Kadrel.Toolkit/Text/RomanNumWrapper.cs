using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Text;

public static class RomanNumWrapper
{
    /// <summary>The numeral of a level, or its digits should the conversion fail.</summary>
    public static string? ToRomanSafety(int currentValue)
    {
        try
        {
            return RomanNum.ToRoman(currentValue);
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError($"EXC: Cannot convert to roman {currentValue}", exception);
            return $"{currentValue}";
        }
    }
}
