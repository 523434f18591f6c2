namespace Wexo.Game;

public sealed partial class TaskModel
{
    private const int ShareRecordCash = 30000;

    public void SetShareTaskFinish(bool isReset)
    {
        Data.shareTaskState = isReset ? 0 : 1;
        Data.SaveData();
    }

    public int IsShareTaskFinish() => Data.shareTaskState;

    public void SetNewShareLastTime()
    {
        Data.shareLastTime = WallClock.Now;
        Data.SaveData();
    }

    public bool SupportShareRecord() => NativeMgr.Current.GetNativeTag() == NativeTag.Tiktok;

    /// <summary>Whether today's reward for sharing a recording is still to be had.</summary>
    public bool IsShareRecordReward() => Calendar.IsNew(DateTimeExtensions.TotalDays, Data.shareRecordTime.TotalDays());

    /// <summary>Uses up today's reward, and answers its item and count for the caller to grant.</summary>
    public int[] FinishShareRecordTask()
    {
        Data.FinishDayShareRecordTask(DateTimeExtensions.NowSeconds());
        return [(int)ItemId.Cash, ShareRecordCash];
    }
}
