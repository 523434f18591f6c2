namespace Wexo.Game;

public sealed partial class GamePlayer
{
    private const int TimedUploadSeconds = 240;
    private const int UploadByHandSeconds = 360;

    /// <summary>The online time at the last timed upload, or the last one by hand.</summary>
    private int _lastSaveDataTime;

    /// <summary>A deletion of the cloud save is under way, which an upload would undo.</summary>
    private bool _deleting;

    /// <summary>Writes every marked table and uploads the whole save.</summary>
    public void SaveToRemote(Action<LocalCode, long>? cb)
    {
        if (_deleting || DBLiteMgr.isDelete)
        {
            cb?.Invoke(LocalCode.FAILED, 0);
            return;
        }

        // In this order, so that the flush of the tables also commits the upload's name.
        var version = SDKStartUpModel.BeginUpload(Life.OnlineTime);
        var entries = DBLiteMgr.LoadAllData(playerID);
        RemoteDataMgr.SaveToRemote(entries, version, Rotate(), (code, time) =>
        {
            if (code == LocalCode.SUCCESS) SDKStartUpModel.ConfirmUpload(version, time);
            cb?.Invoke(code, time);
        });
    }

    public void ForceUploadLocalData(Action<LocalCode, long>? cb = null) => SaveToRemote(cb);

    /// <summary>The timed upload; false when it is not due.</summary>
    public bool UploadLocalData()
    {
        if (Life.OnlineTime - _lastSaveDataTime < TimedUploadSeconds) return false;

        _lastSaveDataTime = Life.OnlineTime;
        SaveToRemote(null);
        return true;
    }

    /// <summary>
    /// The upload that the player asks for; refused soon after the last one. A last upload that the clock has not reached yet, the clock
    /// having been put back since, refuses nothing: counted so, every upload by hand would be refused until the clock came to it again,
    /// days later perhaps, while a load brought back an older save.
    /// </summary>
    public void PlayerUploadData(Action<LocalCode>? cb)
    {
        long sinceLast = DateTimeExtensions.NowSeconds() - Life.SaveDataTimeHand;
        if (Life.SaveDataTimeHand != 0 && sinceLast is >= 0 and <= UploadByHandSeconds)
        {
            cb?.Invoke(LocalCode.FAILED);
            return;
        }

        SaveToRemote((code, time) =>
        {
            if (code == LocalCode.SUCCESS)
            {
                Life.UploadDataByHand(time);
                _lastSaveDataTime = Life.OnlineTime;
            }

            cb?.Invoke(code);
        });
    }

    /// <summary>The check value that travels with an upload: a digest of the amounts held and the time played.</summary>
    public long Rotate() =>
        PlayerData.BaseData.currencys.Aggregate((long)Life.OnlineTime, (sum, held) => long.RotateLeft(sum, 7) ^ held.Key ^ held.Value);

    /// <summary>Deletes the cloud save, then the local one, and answers whether it did. When the cloud refuses, both stay.</summary>
    public void ClearAllData(Action<bool> answered)
    {
        _deleting = true;
        RemoteDataMgr.ClearAll(deleted =>
        {
            _deleting = false;
            ULogger.Log(0, "删档回调");
            if (deleted)
            {
                Clock.Scale = 0;
                DBLiteMgr.ClearAll();
            }

            answered(deleted);
        });
    }
}
