namespace Wexo.FirmWare;

/// <summary>The ways to log in. The values are stored and sent to the SDK.</summary>
public enum LoginPlatform
{
    None,
    Visitor,
    Facebook,
    Apple,
    Google,
}
