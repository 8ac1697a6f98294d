namespace Kadrel.Services.Analytics;

public sealed record CurrencyAccrualInfo(
    string CurrencyName, int CurrencyAmount, string Source, AccrualType AccrualType = AccrualType.Earned);

public enum AccrualType
{
    Earned = 0,
    Bought = 1,
    Undefined = 2,
}
