namespace Wexo.FirmWare;

/// <summary>The SDK flavour that serves the game.</summary>
public enum NativeTag : byte
{
    Inner,
    Wechat,
    Csj,
    Haiwai,
    Ios,
    DomesticIOS,
    Tiktok,
    Vivo,
}
