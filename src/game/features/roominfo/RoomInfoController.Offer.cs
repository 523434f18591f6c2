/*
 * Shows the selected slot's picture, name, level, power and properties, and decides which single
 * state follows: top level, lack of power, lack of stars or an offer. ResetDetail blanks the
 * detail first, for furniture and staff alike, and DisplayFurInfo then switches on what applies.
 * The price and level kept here are what the purchase code reads, so they must match the detail on
 * screen.
 */
namespace Wexo.Game;

// The detail of the selected slot: what its next level gives, and whether it can be bought.
public sealed partial class RoomInfoController
{
    /// <summary>The price of the level last offered, and that level; no price for a staff seat.</summary>
    private int[]? _buyCost;
    private int _buyLvl;

    /// <summary>What the level on offer gives, against what the slot gives now.</summary>
    private readonly List<FurProperty> _tempListFurInfo = new(4);

    /// <summary>
    /// A positive row supplies power and is written with a plus; a negative one draws it and is
    /// written without its sign. From 10 to 15 this gives "+10" and a green "+5"; from -3 to -5 it
    /// gives "3" and a red "+2".
    /// </summary>
    private static string DescribePower(tFurniture next, tFurniture cur)
    {
        string now = cur.power_consume > 0 ? $"+{cur.power_consume}" : $"{-cur.power_consume}";
        int change = next.power_consume - cur.power_consume;
        return change == 0 ? now : $"{now}<color=#{(change > 0 ? "478603" : "CD2222")}>+{Math.Abs(change)}</color>";
    }

    /// <summary>
    /// The extra power that the next level draws, or 0 for a piece that draws none. At level 1 the
    /// whole draw counts, as nothing was drawn before: -3 needs 3, while an upgrade from -3 to -5
    /// needs 2.
    /// </summary>
    private static int PowerNeeded(tFurniture next, tFurniture cur)
    {
        if (next.power_consume >= 0) return 0;
        return next.level == 1 ? -next.power_consume : Math.Abs(next.power_consume - cur.power_consume);
    }

    private void DisplayFurInfo(RoomFurItem item)
    {
        var cur = Table<tFurniture>.Get(item.ConfigId);
        tFurniture? above = RoomController.GetFurConfigByCateAndLvl(item.CategoryId, item.Lvl + 1);
        // At the top level the piece is compared with itself, so no change in power is shown.
        tFurniture next = above ?? cur;

        // Must come before the lines below, because it clears the price and hides the power node
        // that they set.
        ResetDetail(next.icon, next.name, next.level);
        (_buyCost, _buyLvl) = (next.cost, next.level);
        Panel.ObjFurPower.Active = next.power_consume != 0;
        Panel.TmpFurPower.Text = DescribePower(next, cur);
        _tempListFurInfo.Clear();
        _tempListFurInfo.AddRange(FurProperty.Of(next, cur, withExpSpeed: !RoomController.IsManagerRoom(Room)));
        Panel.ListFurPropertyItem.Clear();
        foreach (FurProperty property in _tempListFurInfo)
        {
            FurPropertyItem line = GetFurPropertyItem();
            line.ImgIcon.Sprite = Panel.GetSprite(property.Icon);
            line.Tmp.Text = property.Describe();
        }

        int powerNeeded = PowerNeeded(next, cur);
        // The first case that holds wins, so a lack of power is shown before a lack of stars. A
        // power room skips the power check, or a shortage could block the very room that ends it.
        if (above is null) Panel.ObjMax.Active = true;
        else if (powerNeeded > 0 && _floorModel.PowerLeft < powerNeeded && !RoomController.IsPowerRoom(Room)) ShowPowerLack();
        else if (BagController.GetStarNum() < next.totalLv) Panel.ShowStarLimit(Table<tPropertyLv>.Get((uint)next.totalLv));
        else Panel.ShowOffer(next);
    }

    /// <summary>The next free line of the detail.</summary>
    private FurPropertyItem GetFurPropertyItem() => Panel.ListFurPropertyItem.Add();

    /// <summary>
    /// Leaves the price null, which makes BuyFur refuse the seat.
    /// </summary>
    private void DisplayStaffInfo(tPropertyStaff staff) => ResetDetail(staff.icon, staff.name, staff.level);

    /// <summary>Shows a picture, a name and a level, and nothing else.</summary>
    private void ResetDetail(string icon, int name, int level)
    {
        (_buyCost, _buyLvl) = (null, level);
        Panel.IconFur.Sprite = Panel.GetSprite(icon);
        Panel.TmpFurName.Text = LanguageUtility.ToWords(name);
        Panel.TmpFurLvl.Text = $"{level}";
        Panel.ListFurPropertyItem.Clear();
        Panel.ObjFurPower.Active = false;
        Panel.BtnBuy.Node.Active = false;
        Panel.ObjMax.Active = false;
        Panel.BtnPower.Node.Active = false;
        Panel.ObjStarLimit.Active = false;
    }

    private void ShowPowerLack()
    {
        Panel.BtnPower.Node.Active = true;
        // Tells listeners that the detail's node has changed, now that the power button is on it.
        EventEmitter.Emit(new GuiLogicUINodeStatusChangeEvent { viewId = Panel.ViewId, changedUINode = Panel.RTFurDisplay, status = true });
    }
}
