/*
 * Offers the recruit only while the manager is in the Cruit state and the item and count in
 * consume_get are held. ImproveSurroundings trains through the same OpenPage.
 */
namespace Wexo.Tools;

/// <summary>Recruits the manager that the main task names.</summary>
internal sealed class Hire : Errand
{
    /// <summary>Finds a manager's page in the open roster.</summary>
    public static UIPEDetailView OpenPage(Hands hands, tManager manager)
    {
        var roster = hands.Await<UIPEView>();
        // The tab button goes by the type's position in the table, which need not equal its tab
        // value.
        int tab = Table<tManagerType>.TableValues.Index().First(type => type.Item.tab == manager.tab).Index;
        if ((int)roster.EPEType != manager.tab) hands.TapInList(roster.Btns, tab, "BtnClick");

        // Looked up after the switch, since the list depends on the type the roster now shows.
        int card = Save.Staff.GetManagerIdsByType(roster.EPEType).IndexOf(manager.id);
        return hands.TapInList(roster.Scroll, card, "UnLock/BtnClick").Await<UIPEDetailView>();
    }

    public override Chore? Find()
    {
        if (Save.Asked(TaskType.Hire) is not [uint id] || Save.Staff.GetPEInfo(id)?.State != EnumDefine.EPEState.Cruit) return null;

        var manager = Table<tManager>.Get(id);
        if (!Save.Holds(manager.consume_get[0], manager.consume_get[1])) return null;

        return new Chore($"hire {id}", hands => hands.Tap(OpenPage(hands.Tap(Hands.Hud.TransMainTask), manager).BtnBuy));
    }
}
