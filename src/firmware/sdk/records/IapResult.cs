namespace Wexo.FirmWare;

/// <summary>The outcome of a payment.</summary>
public enum IapResult
{
    None,
    Success,
    Fail,
}
