using ProtoBuf;

namespace Wexo.Game;

/// <summary>What start-up must know before the login, and so is not enciphered: how to log in, and which save is the local one.</summary>
[ProtoContract]
public sealed class SDKStartUpData : DataTableBase
{
    /// <summary>The <see cref="LoginPlatform"/> of the last login.</summary>
    [ProtoMember(1)] public int loginPlaform;

    /// <summary>The online seconds at the last upload or restore of the local tables.</summary>
    [ProtoMember(2)] public long gameVersion;

    /// <summary>Of two saves, the one with the higher priority wins; -1 asks the next start to take the cloud's.</summary>
    [ProtoMember(3)] public long dataPriority;

    [ProtoMember(4)] public bool ShowFigureAnimation;

    public void SetFigureAnimation(bool show)
    {
        ShowFigureAnimation = show;
        SaveDataNormal();
    }
}
