/*
 * Shows the endings reached so far in a list that renews itself every second while the view is
 * open. Fill starts the ticker; CountDown turns a passed award time into 0, without which StateOf
 * does not report an ending as due, and RefreshList sorts and redraws. Tapping a row opens its
 * panel, from which Claim pays the reward and raises a popup; the popup's callback, FinishClaim,
 * brings the list and the red point up to date.
 */
namespace Wexo.Game;

/// <summary>Lists the endings of confidences, counts down to their rewards, and pays each once.</summary>
[Feature(SystemEntry.SystemEntry_TreeHoleList)]
public sealed class TreeHoleListController : Controller
{
    private readonly ViewSlot<UITreeHoleListView> _view;
    private long _tick;

    public TreeHoleListController() => _view = new(Wire, failed: Exit);

    private static TreeHoldModel Model => GamePlayer.GetModel<TreeHoldModel>();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(Fill, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Stopped before the view is hidden, as each tick redraws the list in it.
        TimerMgr.CancelTicker(_tick);
        _view.Hide();
    }

    /// <summary>
    /// The award time is tested first: an ending whose time has passed stays Waiting until
    /// CountDown sets it to 0. Throws for an ending that is not in DicEndInfo, so RefreshList
    /// filters by it before sorting.
    /// </summary>
    private static EndingState StateOf(tTreeholeEnding ending) => Model.Data.DicEndInfo[ending.id] switch
    {
        { awardTime: not 0 } => EndingState.Waiting,
        { hasAward: true } => EndingState.Claimed,
        _ => EndingState.Due,
    };

    private static void Grant(uint item, int count, EnumDefine.ItemType kind)
    {
        EShowType show = kind is EnumDefine.ItemType.Prop or EnumDefine.ItemType.Currency ? EShowType.FlyIcon : EShowType.None;
        if (kind == EnumDefine.ItemType.Pet) GamePlayer.GetModel<PetModel>().AddNewPet(item);
        else BagController.AddItem(EAddWay.TreeHole, item, (uint)count, show);
    }

    private void Wire(UITreeHoleListView view)
    {
        view.btn_quit.OnClick(Exit, Sounds.PanelCloses);
        view.btnClose.OnClick(() => view.endingPanel.Active = false, Sounds.PanelCloses);
    }

    private void Fill(UITreeHoleListView view)
    {
        view.endingPanel.Active = false;
        _tick = TimerMgr.StartTimeTick(0, CountDown, CountDown, null, int.MaxValue, interval: 1).TickId;
        RefreshList();
    }

    private void CountDown(TickInfoBase tick)
    {
        foreach (TreeHoleEndInfo ending in Model.Data.DicEndInfo.Values)
        {
            // Only the entry's field changes, not the dictionary, so the loop may go on. Skipping
            // 0 writes each ending once rather than every second.
            if (ending.awardTime != 0 && ending.awardTime <= DateTimeExtensions.NowSeconds()) Model.SetEndInfoAwardTime(ending.id, 0);
        }

        RefreshList();
    }

    private void RefreshList()
    {
        // The enum's order puts waiting endings first and claimed ones last; those in the same
        // state keep the table's order.
        List<tTreeholeEnding> endings =
            [.. Table<tTreeholeEnding>.TableValues.Where(row => Model.Data.DicEndInfo.ContainsKey(row.id)).OrderBy(StateOf)];
        _view.View.scrollect_treehole.Show<TreeHoleEndingRow>(endings.Count, (row, index) => FillRow(row, endings[index]));
    }

    private void FillRow(TreeHoleEndingRow row, tTreeholeEnding ending)
    {
        row.Show(StateOf(ending), _view.View);
        row.Title.Text = LanguageUtility.ToWords(ending.eventTitle);
        // An award time of 1060 at second 1000 shows 60; a time of 0 would come out negative
        // without the floor.
        row.TimeLeft.Text = Math.Max(0, Model.GetTreeEndAwardTime(ending.id) - DateTimeExtensions.NowSeconds()).FormatNum();
        row.Btn.OnClick(() => OpenEnding(_view.View, ending));
    }

    private void OpenEnding(UITreeHoleListView view, tTreeholeEnding ending)
    {
        view.endingPanel.Active = true;
        view.endingTitle.Text = LanguageUtility.ToWords(ending.eventTitle);
        view.endingDesc.Text = LanguageUtility.ToWords(ending.eventEndingReply);
        view.endingReply.Text = LanguageUtility.ToWords(ending.eventEndingDec);
        view.charIcon.Sprite = view.GetSprite(ending.characterImage);
        view.btnGet.Node.Active = StateOf(ending) == EndingState.Due;
        view.btnGet.OnClick(() => Claim(ending));

        tDropGroup group = Table<tDropGroup>.Get(ending.rewardType);
        view.rewardItems.Show(group.itemIdGroups, (cell, item, index) =>
        {
            // Cash goes through FloorMaxRent, while other items show the group's own count. The
            // cast drops a fraction, so 12.7 reads 12.
            float count = item == ItemId.Cash ? Business.FloorMaxRent(group.itemsCount[index]) : group.itemsCount[index];
            cell.SetItemInfo(Table<tItem>.Get(item).icon, $"{(long)count}");
        });
    }

    private void Claim(tTreeholeEnding ending)
    {
        // The button stays visible until the popup calls back, so its click is removed now; a
        // second tap would pay again.
        _view.View.btnGet.ClearClick();
        GroupAwardInfo award = new(GamePlayer.GetModel<HostModel>().GetGroupAwardInfo(ending.rewardType));

        // The claim's mark and every item are one commit: a grant that saves at once must not write the mark with only part of the
        // reward, nor the reward without the mark that keeps it from being paid again.
        DBLiteMgr.InOneCommit(() =>
        {
            Model.SetEndInfoAward(ending.id, true);
            foreach ((uint item, int count) in award.DicItemNum) Grant(item, count, award.DicItemType[item]);
        });

        RewardShowEvent popup = EventCollection.RewardShowEvent;
        popup.getItems = [.. award.DicItemNum.Select(item => (item.Key, item.Value, award.DicItemIcon[item.Key]))];
        popup.actionCallBack = FinishClaim;
        EventEmitter.Emit(popup);
    }

    private void FinishClaim()
    {
        _view.View.endingPanel.Active = false;
        RefreshList();
        // RefreshRedPointState only lights the point, so the 0 that clears it has to be sent from
        // here.
        EventCollection.TreeHoleRedPointEvent.count = Model.RefreshRedPointState() ? 1 : 0;
        EventEmitter.Emit(EventCollection.TreeHoleRedPointEvent);
    }
}
