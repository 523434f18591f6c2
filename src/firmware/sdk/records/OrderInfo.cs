namespace Wexo.FirmWare;

/// <summary>A paid order that has not been delivered yet, as the SDK lists it.</summary>
public sealed record OrderInfo(string order_id, string product_id);
