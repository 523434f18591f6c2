/*
 * Fills the title row with whichever figures suit the kind of room. DisplayRoomInfoTitle switches
 * each figure on or off, and the refresh methods take that flag as their guard, so events and the
 * one-second update can call them for whatever room is shown. The cash is read anew each second,
 * while the power needle restarts its turn on each PowerChangeEvent and is driven by a ticker
 * until it reaches its mark.
 */
namespace Wexo.Game;

// The panel's title row: the room's name, and its rent, experience or power.
public sealed partial class RoomInfoController
{
    private const float NeedleIdle = 270;
    private const float NeedleFullLoad = 90;
    /// <summary>
    /// At one tick per 0.02 seconds this is 400 degrees a second, so the full half turn takes 23
    /// ticks.
    /// </summary>
    private const float NeedleDegreesPerTick = 8;
    private const float NeedleTickSeconds = 0.02f;
    private const string FullRentColour = "#48CA23";
    private const string CutRentColour = "#FF7059";

    /// <summary>
    /// The ticker that is turning the needle, or 0 once it has arrived.
    /// </summary>
    private long _timeTickInfoPower;

    private void DisplayRoomInfoTitle()
    {
        Panel.TmpTitle.Text = LanguageUtility.ToWords(Room.RoomConfig().name);
        Panel.ObjPower.Active = RoomController.IsPowerRoom(Room);
        // The rent's parts show only while BtnEarnDisplay is held down, so they start hidden.
        Panel.ObjRent.Active = false;
        Panel.TmpEarn.Active = RoomController.IsOffice(Room) || RoomController.IsManagerRoom(Room);
        // A manager's room shows its earnings too, but pressing them opens no breakdown.
        Panel.BtnEarnDisplay.Enabled = !RoomController.IsManagerRoom(Room);
        Panel.TmpExp.Node.Active = HasVisitors(Room);
        // The refreshes come last because they return early unless their figure was switched on
        // above.
        RefreshPowerVal();
        RefreshRoomEarn();
    }

    private void RefreshPowerVal()
    {
        if (!Panel.ObjPower.Active) return;

        // A tower without power stands at no power left, where a share of nothing would leave the needle turning for ever.
        float target = _floorModel.TotalPower == 0 ? NeedleFullLoad : (float)_floorModel.PowerLeft / _floorModel.TotalPower * 180 + NeedleFullLoad;
        Node needle = Panel.RTPointerNode;
        // The needle starts at 270 and turns down to its target. With 30 of 120 power left the
        // target is 135, reached on the 17th tick, where 134 is held back to 135.
        float angle = NeedleIdle;
        needle.LocalRotation = angle;
        // A power change can come in mid-turn; without this, two tickers would drive the same
        // needle.
        TimerMgr.CancelTicker(_timeTickInfoPower);
        _timeTickInfoPower = TimerMgr.StartTimeTick(0, Turn, Turn, null, int.MaxValue, NeedleTickSeconds, isRealTime: true).TickId;
        Panel.TmpPower.Text = $"{_floorModel.PowerLeft}";

        void Turn(TickInfoBase _)
        {
            angle -= NeedleDegreesPerTick;
            needle.LocalRotation = Math.Max(angle, target);
            // The ticker is started with int.MaxValue repeats, so it has to be cancelled here on
            // arrival.
            if (angle > target) return;

            TimerMgr.CancelTicker(_timeTickInfoPower);
            _timeTickInfoPower = 0;
        }
    }

    private void RefreshRoomEarn()
    {
        RefreshCashEarn();
        RefreshExpEarn();
    }

    private void RefreshCashEarn()
    {
        if (!Panel.TmpEarn.Active) return;

        // A broken room earns nothing, from its tenant or its furniture.
        bool isBroken = Room.BrokenId != 0;
        float companyRent = isBroken ? 0 : _floorModel.GetCompanyRent(Room.RoomName);
        int furnitureRent = isBroken ? 0 : _floorModel.GetFurRent(Room.RoomName);
        // Null means no tenant: the figure then takes the colour of a cut rent, but no warning
        // shows.
        bool? isSatisfied = Room.CompanyId == 0 ? null : _floorModel.IsRoomSatisfy(Room);
        string colour = isSatisfied == true ? FullRentColour : CutRentColour;

        // Rounded as the tick rounds, so that a cut that comes out whole is not pushed up by the float that holds it.
        Panel.TmpEarnDes.Text = LanguageUtility.Format(RoomInfoTexts.RentParts, Business.RoundUp(companyRent), furnitureRent);
        Panel.EarnMarks.Show(isSatisfied);
        Panel.TmpEarnWarning.Text = LanguageUtility.ToWords(RoomInfoTexts.RentIsCut);
        Panel.TmpEarnWarning.Node.Active = isSatisfied == false;
        // Furniture rent is whole, so the total agrees with the parts: 10.4 and 5 show as 11 and
        // 5, and together as 16.
        Panel.TmpEarnTxp.Text = $"<color={colour}>+{Business.RoundUp(companyRent + furnitureRent)}</color>";
    }

    private void RefreshExpEarn()
    {
        if (!Panel.TmpExp.Node.Active) return;
        Panel.TmpExp.Text = $"{RoomController.GetRoomFurBuff(Room).addexp}";
        // Without a place entity the marks receive null, neither satisfied nor unsatisfied.
        Panel.ExpMarks.Show(PlaceManager.GetEntityPlace(Room.RoomName)?.IsAllRequireSatisfy());
    }
}
