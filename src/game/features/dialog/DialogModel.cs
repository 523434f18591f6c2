namespace Wexo.Game;

/// <summary>Keeps the secretary's messages, and notes which talks were told.</summary>
public sealed class DialogModel(GamePlayer player) : Model(player)
{
    public DialogData Data { get; } = player.PlayerData.DialogData;

    /// <summary>Adds or removes a message, of which there is one for each kind and company. In the first tower none is kept.</summary>
    public void SecretaryReceiveMessage(string type, bool isAdd, uint companyId, string roomName)
    {
        if (player.PlayerData.FloorData.BuildingId <= Table<tRoomList>.TableKeys.First()) return;

        SecretaryDialog? pending = GetSecretaryDialog(type, companyId);
        if (isAdd && pending is null) Data.AddSecretaryDialog(type, companyId, roomName);
        if (!isAdd && pending is not null) Data.RemoveSecretaryDialog(pending);
        EventEmitter.Emit(EventCollection.refreshSecretaryDialogEvent);
    }

    public SecretaryDialog? GetSecretaryDialog(string type, uint companyId) =>
        Data.SecretaryDialogs.Find(message => message.typeVal == type && message.CompanyId == companyId);

    public bool HasSecretaryDialog() => Data.SecretaryDialogs.Count > 0;

    /// <summary>The oldest message; there must be one.</summary>
    public SecretaryDialog GetDialog() => Data.SecretaryDialogs[0];

    public bool HasOfflineDialog() => Data.HasOfflineDialog;

    public void SetOfflineDialog() => Data.SetOfflineDialog();

    public bool HasOnlineDialog() => Data.HasOnlineDialog;

    public void SetOnlineDialog() => Data.SetOnlineDialog();

    public void AddFinishSceneDialog(uint id)
    {
        if (Data.FinishedSceneDialog.Contains(id)) return;

        Data.FinishedSceneDialog.Add(id);
        Data.SaveData();
    }
}
