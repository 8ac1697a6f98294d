namespace Kadrel.Core.Player;

public enum Language
{
    English = 0,
    Russian = 1,
    Portuguese = 2,
    Spanish = 3,
    Indonesian = 4,
    ArabicEgypt = 5,
    Hindi = 6,
    Arabic = 7,
    Vietnamese = 8,
}
