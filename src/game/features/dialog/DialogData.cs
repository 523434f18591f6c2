/*
 * Saved state for the dialogue features, changed mostly through DialogModel. The ProtoMember
 * numbers identify the fields in saved data, so they must stay as they are.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>The secretary's pending messages, and the talks that are told only once.</summary>
[ProtoContract]
public sealed class DialogData : DataTableBase
{
    /// <summary>Oldest first.</summary>
    [ProtoMember(1)] public List<SecretaryDialog> SecretaryDialogs = [];
    [ProtoMember(2)] public bool HasOfflineDialog;
    [ProtoMember(3)] public bool HasOnlineDialog;
    [ProtoMember(4)] public List<uint> FinishedSceneDialog = [];

    /// <summary>
    /// Does not look for duplicates; DialogModel checks the kind and company before it calls this.
    /// </summary>
    public void AddSecretaryDialog(string type, uint companyId, string roomName)
    {
        SecretaryDialogs.Add(new SecretaryDialog { typeVal = type, CompanyId = companyId, RoomName = roomName });
        SaveData();
    }

    /// <summary>
    /// SecretaryDialog defines no equality of its own, so this must be given the very object that
    /// is in the list.
    /// </summary>
    public void RemoveSecretaryDialog(SecretaryDialog dialog)
    {
        SecretaryDialogs.Remove(dialog);
        SaveData();
    }

    public void SetOfflineDialog() => Set(out HasOfflineDialog, true);

    public void SetOnlineDialog() => Set(out HasOnlineDialog, true);
}
