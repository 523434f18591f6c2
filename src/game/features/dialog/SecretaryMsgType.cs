namespace Wexo.Game;

/// <summary>The kinds of message that the secretary brings; each is also the name of its dialogue tree.</summary>
public static class SecretaryMsgType
{
    public const string secretary_warning_max = "secretary_warning_max";
    public const string secretary_warning_angry = "secretary_warning_angry";
    public const string secretary_warning_go = "secretary_warning_go";
}
