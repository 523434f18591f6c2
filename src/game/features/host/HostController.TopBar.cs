/*
 * Keeps the figures of the top bar in line with the bag, the floor model and the game clock.
 * DisplayTop repaints them all whenever the screen is displayed; after that, events and the
 * clock's tick refresh single figures. Changes in the bag come through ChangeSourceEvent, where
 * cash and diamonds roll to their new amount and a star sets off the level-up steps. WireTopBar
 * must run before anything that shows cash or diamonds, as it creates their counters.
 */
namespace Wexo.Game;

// The star level, cash, power, diamonds, the clock and the mark of a save that cannot be written.
public sealed partial class HostController
{
    /// <summary>
    /// Null until WireTopBar runs. SetUp reads a counter here as the sign that the view is already
    /// wired, so do not create it earlier.
    /// </summary>
    private RollingCounter _cash = null!;
    private RollingCounter _diamonds = null!;
    /// <summary>
    /// No clock time has -1 in it, so the first refresh is sure to write the text.
    /// </summary>
    private long _hour = -1;
    private long _min = -1;

    private void WireTopBar(UIHostView view)
    {
        _cash = new RollingCounter(view.TmpCash, "N0");
        _diamonds = new RollingCounter(view.TmpDiamond, "0");
    }

    private void DisplayTop()
    {
        Hud.ObjCashTips.Active = false;
        RefreshStar();
        RefreshCash();
        RefreshPower();
        RefreshDiamond();
        RefreshPiggy();
        RefreshEarn30s();
        RefreshGameTime();
        RefreshNotSaved();
    }

    private void RefreshStar()
    {
        Hud.TmpStar.Text = "";
        // A star count without a row in the table leaves the level text empty and the crown and
        // marks as they were.
        if (Table<tPropertyLv>.FindItemByID(BagController.GetStarNum()) is not { } level) return;

        if (level.lv_crown1.Length > 0)
        {
            Hud.ImgStar.Sprite = Hud.GetSprite(level.lv_crown1);
            Hud.ImgStar.SetNativeSize();
        }

        // With lv_star 3, the marks at 0, 1 and 2 light up and the rest go dark.
        for (int mark = 0; mark < Hud.ListStarLvl.Count; mark++) Hud.ListStarLvl[mark].Children[0].Active = mark < level.lv_star;
    }

    private void RefreshCash()
    {
        _cash.Show(BagController.GetCashNum());
        CommonRefreshCashLimit(BagController.GetCashNum());
    }

    private void CommonRefreshCashLimit(uint curCashNum)
    {
        // Reaching the limit counts as full: 500 of 500 shows the full mark in place of the
        // income. The comparison is made in long, which holds every uint.
        bool isFull = curCashNum >= (long)BagController.GetCashLimit();
        Hud.ObjCashMax.Active = isFull;
        Hud.TmpIncome.SetActivate(!isFull);
    }

    /// <summary>
    /// The totals are updated first, since the income text and the check for waiting orders both
    /// read them.
    /// </summary>
    private void OnRefreshCashEarn()
    {
        _floorModel.UpdateTotalRent();
        _floorModel.UpdateMaxRent();
        RefreshEarn30s();
        CloseStaleRentLines();
        if (_ordersWaitForRent && _floorModel.IsRentKnown) AskForOpenOrders();
    }

    /// <summary>
    /// Has the shop deliver what was paid and never granted, once the tower's rent is known: an order delivered sooner would give a
    /// cash pack without its cash.
    /// </summary>
    private void AskForOpenOrders()
    {
        // The flag stays set while the rent is unknown, and OnRefreshCashEarn then tries again at
        // each rent update.
        _ordersWaitForRent = !_floorModel.IsRentKnown;
        if (!_ordersWaitForRent) EventEmitter.Emit(EventCollection.ShopCheckOrderEvent);
    }

    private void RefreshEarn30s() => Hud.TmpIncome.Text = $"+{_floorModel.GetTotalRent()}/<size=20>30s";

    private void RefreshPower()
    {
        Hud.TmpPower.Text = $"{_floorModel.PowerLeft}";
        // With no power at all the bar is empty, which avoids dividing by zero. The cast keeps the
        // fraction: 30 used of 120 gives 0.25.
        Hud.SliderPower.Value = _floorModel.TotalPower == 0 ? 0 : (float)_floorModel.PowerConsume / _floorModel.TotalPower;
    }

    private void RefreshDiamond() => _diamonds.Show(BagController.GetDiamondNum());

    private void RefreshPiggy() => Hud.BtnPiggy.SetActivate(false);

    private void RefreshGameTime()
    {
        Hud.ImgDay.Active = !GameTimeManager.isDeepNight;
        Hud.ImgNight.Active = GameTimeManager.isDeepNight;
        long[] time = GameTimeManager.GetCurrGameTime();
        // OnUpdate calls this about five times a second, so the text is rewritten only when the
        // hour or minute differs. 7 and 5 give 07:05.
        if ((time[0], time[1]) == (_hour, _min)) return;

        (_hour, _min) = (time[0], time[1]);
        Hud.TimeTxt.Text = $"{_hour:00}:{_min:00}";
    }

    // The mark lasts while the spell of failed saves that the player was told of does.
    private void RefreshNotSaved() => Hud.BtnNotSaved.SetActivate(SaveTrouble.Told);

    private void OnOnlyRefreshStarUIEvent()
    {
        // The event can arrive while the view is hidden; DisplayTop repaints the star when it is
        // next displayed.
        if (_uIHostView.IsShown) RefreshStar();
    }

    private void ChangeSourceEvent(BagItemNumChangeEvent change)
    {
        // A closed screen skips the animation, as DisplayTop reads the bag afresh at the next
        // display.
        if (!IsOpen) return;

        switch (change.Items.Key)
        {
            case ItemId.Star:
                OnStarsChanged(BagController.GetStarNum());
                break;
            case ItemId.Cash:
                // On arrival RefreshCash writes the bag's amount at that moment, with separators.
                // The limit is judged at once, without waiting for the roll.
                _cash.RollTo(BagController.GetCashNum(), RefreshCash);
                CommonRefreshCashLimit(BagController.GetCashNum());
                break;
            case ItemId.Diamond:
                _diamonds.RollTo(BagController.GetDiamondNum(), RefreshDiamond);
                break;
            case ItemId.Stamina:
                UpdateComposeRedPoint();
                break;
        }
    }

    private void OnStarsChanged(uint stars)
    {
        RefreshStar();
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, stars);
        UpdateStarRedDot();
        // The level-up is announced from this callback, not directly. For 5 stars it carries 4 as
        // the last level and 5 as the new one.
        MultiplePop.PushView(eVIEW_ID.eVIEW_ID_PROPERTY_LVLUP_VIEW, () =>
        {
            EventCollection.PropertyLvlUpEvent.lastLvl = stars - 1;
            EventCollection.PropertyLvlUpEvent.newLvl = stars;
            EventEmitter.Emit(EventCollection.PropertyLvlUpEvent);
        });
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        CommonRefreshCashLimit(BagController.GetCashNum());
    }
}
