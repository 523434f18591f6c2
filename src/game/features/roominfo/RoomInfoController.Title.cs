namespace Wexo.Game;

// The panel's title row: the room's name, and its rent, experience or power.
public sealed partial class RoomInfoController
{
    private const float NeedleIdle = 270;
    private const float NeedleFullLoad = 90;
    private const float NeedleDegreesPerSecond = 400;
    private const string FullRentColour = "#48CA23";
    private const string CutRentColour = "#FF7059";

    private void DisplayRoomInfoTitle()
    {
        Panel.TmpTitle.Text = LanguageUtility.ToWords(Room.RoomConfig().name);
        Panel.ObjPower.Active = RoomController.IsPowerRoom(Room);
        Panel.ObjRent.Active = false;
        Panel.TmpEarn.Active = RoomController.IsOffice(Room) || RoomController.IsManagerRoom(Room);
        Panel.BtnEarnDisplay.Enabled = !RoomController.IsManagerRoom(Room);
        Panel.TmpExp.Node.Active = HasVisitors(Room);
        RefreshPowerVal();
        RefreshRoomEarn();
    }

    private void RefreshPowerVal()
    {
        if (!Panel.ObjPower.Active) return;

        float free = Floor.TotalPower == 0 ? 0 : Math.Clamp((float)Floor.PowerLeft / Floor.TotalPower, 0, 1);
        float target = float.Lerp(NeedleFullLoad, NeedleIdle, free);
        Node needle = Panel.RTPointerNode;
        needle.KillTweens();
        needle.LocalRotation = NeedleIdle;
        needle.TweenRotation(target, (NeedleIdle - target) / NeedleDegreesPerSecond).Eased(Ease.Linear).InRealTime();
        Panel.TmpPower.Text = $"{Floor.PowerLeft}";
    }

    private void RefreshRoomEarn()
    {
        RefreshCashEarn();
        RefreshExpEarn();
    }

    private void RefreshCashEarn()
    {
        if (!Panel.TmpEarn.Active) return;

        bool isBroken = Room.BrokenId != 0;
        float companyRent = isBroken ? 0 : Floor.GetCompanyRent(Room.RoomName);
        int furnitureRent = isBroken ? 0 : Floor.GetFurRent(Room.RoomName);
        bool? isSatisfied = Room.CompanyId == 0 ? null : Floor.IsRoomSatisfy(Room);
        string colour = isSatisfied == true ? FullRentColour : CutRentColour;

        Panel.TmpEarnDes.Text = LanguageUtility.Format(RoomInfoTexts.RentParts, (int)MathF.Ceiling(companyRent), furnitureRent);
        Panel.EarnMarks.Show(isSatisfied);
        Panel.TmpEarnWarning.Text = LanguageUtility.ToWords(RoomInfoTexts.RentIsCut);
        Panel.TmpEarnWarning.Node.Active = isSatisfied == false;
        Panel.TmpEarnTxp.Text = $"<color={colour}>+{(int)MathF.Ceiling(companyRent + furnitureRent)}</color>";
    }

    private void RefreshExpEarn()
    {
        if (!Panel.TmpExp.Node.Active) return;
        Panel.TmpExp.Text = $"{RoomController.GetRoomFurBuff(Room).addexp}";
        Panel.ExpMarks.Show(PlaceManager.GetEntityPlace(Room.RoomName)?.IsAllRequireSatisfy());
    }
}
