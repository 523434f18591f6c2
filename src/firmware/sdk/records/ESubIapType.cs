namespace Wexo.FirmWare;

/// <summary>Which product-id column a purchase uses.</summary>
public enum ESubIapType
{
    Old,
    US,
    Korea,
    Japan,
}
