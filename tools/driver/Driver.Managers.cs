using static Wexo.Game.EnumDefine;

namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>Opens the roster on a tab, as a link does.</summary>
    [ScriptStep]
    public Driver OpenRoster(EPEType tab)
    {
        PropertyPersonController.Link = [LinkId.Managers, (int)tab];
        return Open(SystemEntry.SystemEntry_PropertyPerson);
    }

    /// <summary>Opens the roster and taps a manager's card.</summary>
    [ScriptStep]
    public Driver OpenManager(uint id)
    {
        var tab = (EPEType)Table<tManager>.Get(id).tab;
        int index = GamePlayer.GetModel<PropertyPersonModel>().GetManagerIdsByType(tab).IndexOf(id);
        OpenRoster(tab);
        UIManager.GetView<UIPEView>()!.Scroll.ScrollTo(index);
        return Step().Tap($"LayoutScroll/Viewport/Content/Item{index}/UnLock/BtnClick").Until("UIPEDetailView").Settle();
    }

    /// <summary>Recruits an unlocked manager, whose price is given.</summary>
    [ScriptStep]
    public Driver Recruit(uint id)
    {
        uint[] price = Table<tManager>.Get(id).consume_get;
        return Give(price[0], price[1]).OpenManager(id).Tap("ObjBuy/BtnBuy").Settle();
    }
}
