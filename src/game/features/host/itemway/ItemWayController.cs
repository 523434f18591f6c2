using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

/// <summary>Tells the player where an item or a score is to be had, and takes them there.</summary>
[Feature(SystemEntry_ItemWayController)]
public sealed class ItemWayController : Controller
{
    /// <summary>The panels that ask for this popup, and would cover the place that it leads to.</summary>
    private static readonly SystemEntry[] AskingPanels = [SystemEntry_Beside, SystemEntry_RoomInfo, SystemEntry_NewRoom];

    private readonly ViewSlot<UIItemWayView> _uIItemWayView;

    public ItemWayController() => _uIItemWayView = new(view => view.BtnClose.OnClick(Exit, Sounds.PanelCloses), failed: Exit);

    public static ItemWayInfo itemWayInfo { get; } = new();

    /// <summary>Opens the popup for an item: as lacking when <paramref name="missing"/> is above 0.</summary>
    public static void OpenFor(uint itemId, uint missing = 0)
    {
        itemWayInfo.InitPropInfo(itemId, missing > 0 ? EItemWayTip.PropTipLack : EItemWayTip.PropTipWay, missing);
        ControllerManager.OpenSystem(SystemEntry_ItemWayController);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        UIManager.LockInput(true);
        _uIItemWayView.Show(DisplayItemView, UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uIItemWayView.Hide();
        itemWayInfo.Clear();
    }

    private static void DisplayItem(UIItemWayView view, tItem item)
    {
        if (item.bigIcon.Length > 0)
        {
            view.ImgPropIcon.Sprite = view.GetSprite(item.bigIcon);
            view.ImgPropIcon.SetNativeSize();
        }

        view.TmpPropDes.Text = itemWayInfo.propDesc;
        view.TmpPropOther.Text = itemWayInfo.itemWayTip == EItemWayTip.PropTipLack
            ? LanguageUtility.Format(HostTexts.ItemsMissing, itemWayInfo.targetNum)
            : $"{LanguageUtility.ToWords(HostTexts.ItemsHeld)}{BagController.GetItemCount(item.id)}";
    }

    private void DisplayItemView(UIItemWayView view)
    {
        view.TmpTitle.Text = itemWayInfo.title;
        view.ObjCommon.Active = itemWayInfo.itemWayTip == EItemWayTip.CommonTip;
        view.TmpCommonDes.Text = itemWayInfo.commonDesc;
        view.ObjProp.Active = itemWayInfo.itemWayTip is EItemWayTip.PropTipWay or EItemWayTip.PropTipLack;
        if (view.ObjProp.Active && Table<tItem>.FindItemByID(itemWayInfo.itemId) is { } item) DisplayItem(view, item);

        InitWayBtns(view);
    }

    /// <summary>A way that leads nowhere just now is left out, rather than shown as a button that answers nothing.</summary>
    private void InitWayBtns(UIItemWayView view)
    {
        // The list may still ask for rows after the request has been cleared.
        (uint Way, int[]? Jump, int Index)[] rows = itemWayInfo.itemWay
            .Select((way, index) => (Way: way, Jump: itemWayInfo.jumpSelect.ElementAtOrDefault(index), Index: index))
            .Where(row => SystemJump.HasTarget(row.Jump))
            .ToArray();
        view.FitTo(rows.Length);
        view.Layout.Show<ItemWayRow>(rows.Length, (row, at) => UpdateWayItem(row, rows[at].Index, rows[at].Way, rows[at].Jump));
    }

    private void UpdateWayItem(ItemWayRow row, int index, uint wayId, int[]? jump)
    {
        row.Btn.ClearClick();
        tWay? way = Table<tWay>.FindItemByID(wayId);
        row.TmpName.Text = way is null ? "" : LanguageUtility.ToWords(way.describe);
        if (way is null) return;

        row.ImgIcon.Sprite = _uIItemWayView.View.GetSprite(way.icon);
        row.ImgIcon.SetNativeSize();

        if (jump is not null) row.Btn.OnClick(() => Follow(index, jump));
    }

    private void Follow(int index, int[] jump)
    {
        if (!IsOpen) return;

        itemWayInfo.action?.Invoke(index);
        Exit();
        EventEmitter.Emit(EventCollection.PropertInfoExit);
        foreach (SystemEntry panel in AskingPanels.Where(ControllerManager.SystemIsOpened)) ControllerManager.ExitSystem(panel);
        SystemJump.NotifyJump(jump);
    }
}
