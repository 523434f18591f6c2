namespace Wexo.Game;

/// <summary>The block of the room panel that shows the time left on a contract, and ends it.</summary>
public sealed class UIContractCancel : Widgets
{
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public Label TmpTime => field ??= Text("Info/TimeInfo/TmpTime");
    public Label TmpDes => field ??= Text("Info/TmpDes");
    public EventAdaptor BtnFree => field ??= Button("Info/BtnFree");
    public CostButton BtnCost => field ??= Block<CostButton>("Info/BtnCost");
}
