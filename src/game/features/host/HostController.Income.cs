namespace Wexo.Game;

// The rent tick, and the breakdown that floats under the cash.
public sealed partial class HostController
{
    private const float RentSeconds = 30;

    private float _cashTimer;

    /// <summary>What the last tick paid, which the rent's lines show while they float.</summary>
    private int _paidRent;

    /// <summary>
    /// The tower goes on earning while the main screen is closed, as it is while the helicopter shows the next tower: the ticks keep
    /// their beat and are paid as they fall, so nothing is owed or paid twice when the screen comes back.
    /// </summary>
    private void RentWhileClosed(MonoAdaptor _) => CashEarnUpdate(Clock.Delta);

    /// <summary>The whole rent is paid while any room is left under the limit, so one tick may carry the cash past it.</summary>
    private void CashEarnUpdate(float dt)
    {
        _cashTimer += dt;
        if (_cashTimer < RentSeconds) return;

        _cashTimer = 0;
        int rent = _floorModel.GetTotalRent();
        long room = BagController.GetCashLimit() - (long)BagController.GetCashNum();
        if (room < 1 && rent > room) return;

        BagController.AddItem(EAddWay.Earn30, ItemId.Cash, (uint)rent);
        EventCollection.displayEarnEvent.earnNum = rent;
        EventEmitter.Emit(EventCollection.displayEarnEvent);
    }

    /// <summary>
    /// A dialog or a lesson that opens while the rent's lines float closes them: the one covers the rest of the main screen, and the
    /// other's talk and portrait stand over the top of it, where the lines would be cut.
    /// </summary>
    private void CloseRentLinesUnderDialogs()
    {
        // Once faded out they stay active but unseen until the next tick, and need no looking after.
        if (_uIHostView.Loaded?.ObjCashTips is not { Active: true } lines || lines.Get<FadeGroup>() is { Alpha: <= 0 }) return;
        if (IsCoveredForRentLines) lines.Active = false;
    }

    private static bool IsCoveredForRentLines => GuideController.HasPopup || IsLessonShown;

    private static bool IsLessonShown
    {
        get
        {
            foreach (Node step in UIManager.GetUILayerParent(eUILayerType.Guide).ChildSpan)
            {
                if (step.Active) return true;
            }

            return false;
        }
    }

    /// <summary>
    /// The rent's lines say what the last tick paid; once the rent has changed, a rent manager's skill having ended or a room having
    /// broken, they would stand under a pill that says another amount, so they go.
    /// </summary>
    private void CloseStaleRentLines()
    {
        if (_uIHostView.Loaded?.ObjCashTips is { Active: true } lines && _floorModel.GetTotalRent() != _paidRent) lines.Active = false;
    }

    private static void MakeManagerRows(UIHostView view) => view.ListHostManagerItem.Show(
        Table<tManager>.TableValues.Where(manager =>
            manager is { type: (int)EnumDefine.EPEJobType.IncomeManager, tab: (int)EnumDefine.EPEType.Manager }),
        (row, manager) =>
        {
            row.Id = manager.id;
            row.ImgIcon.Sprite = view.GetSprite(Table<tItem>.Get(manager.id).spicon);
        });

    /// <summary>
    /// The lines add up to the rent paid: each bonus is rounded up, and the building's line is what they leave. They float over the
    /// tower only: under a dialog or a lesson, on the city map or with the screen closed they would hang over its middle, under a
    /// portrait, or wait to show stale, so there the rent is paid without them.
    /// </summary>
    private void OnDisplayEarnEvent(DisplayEarnEvent earned)
    {
        if (_uIHostView.Loaded is null) return;

        // Showing it anew restarts its animation.
        Hud.ObjCashTips.Active = false;
        if (IsCoveredForRentLines || !IsOpen) return;

        Hud.ObjCashTips.Active = true;
        _paidRent = earned.earnNum;
        Hud.TmpCashTipsNum.Text = $"+{earned.earnNum}";
        float rent = _floorModel.BuildingRent;
        int bonuses = 0;
        foreach (UIHostManangerItem row in Hud.ListHostManagerItem)
        {
            float rate = PropertyPersonModel.GetPEPropertys(row.Id) + PropertyPersonModel.GetPEIncomeSkillVal(row.Id);
            row.Root.Active = rate > 0;
            if (rate > 0) row.TmpIncome.Text = Share(rate * (double)rent);
        }

        float mailPercent = _companyMailModel.GetMailAddIncomeRate();
        Hud.ObjMail.Active = mailPercent > 0;
        if (mailPercent > 0) Hud.TmpPetNum.Text = Share(mailPercent * (double)rent / 100);
        Hud.TmpBuildingNum.Text = $"+{Math.Max(0, earned.earnNum - bonuses)}";

        string Share(double cash)
        {
            int share = Business.RoundUp(cash);
            bonuses += share;
            return $"+{share}";
        }
    }
}
