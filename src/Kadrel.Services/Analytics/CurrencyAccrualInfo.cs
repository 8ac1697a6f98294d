/*
 * Describes one gain of currency and how it was obtained; Validate accepts only Earned and Bought,
 * so Undefined and undeclared values fail.
 */
namespace Kadrel.Services.Analytics;

public sealed record CurrencyAccrualInfo(
    string CurrencyName, int CurrencyAmount, string Source, AccrualType AccrualType = AccrualType.Earned);

public enum AccrualType
{
    Earned = 0,
    Bought = 1,
    Undefined = 2,
}

public static class AccrualTypeHelper
{
    public static bool Validate(AccrualType type) => type is AccrualType.Earned or AccrualType.Bought;
}
