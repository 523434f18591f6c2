using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved settings. Switches and flags are 1 for yes and 0 for no.</summary>
[ProtoContract]
public sealed class SettingData : DataTableBase
{
    [ProtoMember(1)] public int bgm;
    [ProtoMember(2)] public int sound;
    [ProtoMember(3)] public int languageId;

    /// <summary>The first run's defaults have been applied.</summary>
    [ProtoMember(4)] public int isFrist;

    [ProtoMember(5)] public int clickLineBtn;
    [ProtoMember(6)] public int clickFaceBookBtn;

    public void SetBGM(int state) => Set(out bgm, state);

    public void SetSound(int state) => Set(out sound, state);

    public void SetLanguage(int index) => Set(out languageId, index);

    public void SetFirst(int state) => Set(out isFrist, state);

    public void SetClickLineBtn() => Set(out clickLineBtn, 1);

    public void SetClickFaceBookBtn() => Set(out clickFaceBookBtn, 1);
}
