namespace Wexo.Game;

// The hand that leads a new player from the desks to a tenant.
public sealed partial class RoomInfoController
{
    private const uint FirstTowerId = 101201;
    private const float SmallHand = 0.6f;

    private bool IsFuyBuyHandTip() => IsRoom2InSceneOne() || RoomInfoModel.BuyFurHandTip;

    private bool IsRoom2InSceneOne() => Room.RoomName == RoomModel.Office_2 && _floorModel.IsBuildingByIndex(FirstTowerId);

    /// <summary>How far above a button's lower edge the finger's tip rests: on its foot, clear of its words and its price.</summary>
    private const float FootInset = 4;

    /// <summary>
    /// Of half a small button's width, how far right of its middle the finger's tip rests: the hand then hangs beside the power and
    /// score that stand under the company's buttons, not over them.
    /// </summary>
    private const float SmallHandAside = 0.6f;

    /// <summary>Puts the finger's tip on the foot of a button, or on the middle of a tile, whose level sits at its foot.</summary>
    private void SetHandPos(Node target, float scale = 1, bool atFoot = true)
    {
        LayoutRule.RebuildNow(Panel.Content);
        Rect area = target.Rect.WorldArea;
        float aside = scale < 1 ? SmallHandAside * area.Width / 2 : 0;
        Panel.RTHand.Position = new Vector3(area.Centre.X + aside, atFoot ? area.Min.Y + (FootInset * scale) : area.Centre.Y, 0);
        Panel.RTHand.LocalScale = new Vector3(scale);
        Panel.RTHand.Active = true;
    }

    private void HideHand() => Panel.RTHand.Active = false;

    /// <summary>
    /// Points at the first desk that is still to be bought, or at the buy button if that desk is selected already: a tap on the
    /// selected tile does nothing, so a hand left there would lead nowhere.
    /// </summary>
    private void CommonSetHandPos()
    {
        HideHand();
        RoomFurItem? desk = DeskToBuy();
        if (desk == Selected) SetHandPos(Panel.BtnBuy.Node);
        else if (desk is not null) SetHandPos(desk.Root, atFoot: false);
    }

    /// <summary>The first desk of the list still to buy, the last entry aside.</summary>
    private RoomFurItem? DeskToBuy() => Panel.ListFurItem.SkipLast(1)
        .FirstOrDefault(item => item.CategoryId == FloorModel._officeDeskId && item.Lvl == 0);

    /// <summary>
    /// Once a room that a task's jump leads through has the desks it needs, the hand leads on from them to a tenant. The first
    /// tower's second office, which the hand leads through from the start, goes on to its remaining desks instead.
    /// </summary>
    private void PointAtAddCompany()
    {
        bool isVacant = Panel.RTCompany.Active && Room.CompanyId == 0;
        if (RoomInfoModel.BuyFurHandTip && isVacant && Panel.BtnAddCompany.Node.Active) SetHandPos(Panel.BtnAddCompany.Node);
    }
}
