/*
 * Fills the share panel from the first row of the daily task table and the saved share count, then
 * offers either a share or the claim. With 1 share of 3 needed, the bar stands at a third and
 * reads 1/3.
 */
namespace Wexo.Game;

// The daily share task, for a board that has a panel for it.
public sealed partial class TaskController
{
    private const float ShareSettlesSeconds = 3;

    public void GetShareTask(bool isShow)
    {
        if (_view.Loaded?.DailyItem is not { } item) return;

        item.Root.Active = isShow;
        if (!isShow) return;

        tDailyTask row = Table<tDailyTask>.At(0)!;
        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        item.tx_desc.Text = LanguageUtility.ToWords(row.taskCopy);
        item.ShowProgress((float)saved.ShareCount / row.taskRequire[0], $"{saved.ShareCount}/{row.taskRequire[0]}");
        item.ShowReward(ItemId.Cash, row.reward);
        if (saved.ShareCount < row.taskRequire[0]) item.ShowButton(ButtonFaces.Informs, CommonTexts.Share, Share);
        else item.ShowButton(ButtonFaces.Acts, CommonTexts.Claim, () => Pay(ItemId.Cash, row.reward, Finish));

        void Share()
        {
            if (!NativeMgr.ShareAppMessage()) return;

            saved.SetShareCount(isReset: false);
            // The count is already raised here; only the redraw waits, and it looks the panel up
            // again when the time comes.
            TimerMgr.StartTimeTick(ShareSettlesSeconds, _ => GetShareTask(isShow: true));
        }

        void Finish()
        {
            Tasks.SetShareTaskFinish(isReset: false);
            item.Root.Active = false;
        }
    }
}
