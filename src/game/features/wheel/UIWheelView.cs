/*
 * Holds the wheel's widgets, looked up by path at first read and then kept, beside the working
 * state of a spin: chances, gifts, lights, the goal and two animation flags. It has no logic of
 * its own, so whoever drives the wheel must fill the lists and keep flags and widgets in step.
 */
namespace Wexo.Game;

/// <summary>The lucky wheel. Nothing opens or fills it at present.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_WHEEL_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UIWheelView : View
{
    /// <summary>
    /// Only the starting capacity of the lists below: they begin with a Count of 0, not 9, so
    /// entries must be added before any is read by index.
    /// </summary>
    private const int Slots = 9;

    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnHelp => field ??= Button("Content/BtnHelp");
    public Node ObjHelp => field ??= At("Content/ObjHelp");
    public EventAdaptor BtnAd => field ??= Button("Content/BtnAd");
    public Label TmpTime => field ??= Text("Content/BtnAd/TmpTime");
    public EventAdaptor BtnFree => field ??= Button("Content/BtnFree");
    public Label TmpFreeCount => field ??= Text("Content/BtnFree/TmpFreeCount");
    public EventAdaptor BtnCost => field ??= Button("Content/BtnCost");
    public Label TmpCost => field ??= Text("Content/BtnCost/TmpCost");
    public Node TransArea => field ??= At("Content/ObjWheel/area");
    public EventAdaptor ObjPet => field ??= Button("Content/ObjPet");
    public Image ImgIcon => field ??= Picture("Content/ObjPet/Content/ImgIcon");
    public Label TmpName => field ??= Text("Content/ObjPet/Content/TmpName");
    public Label TmpDesc => field ??= Text("Content/ObjPet/Content/TmpDesc");
    public Node TmpBuff => field ??= At("Content/ObjPet/Content/buff");

    public List<Node> ListLights { get; } = new(32);
    public uint CostNum { get; set; }

    /// <summary>A spin is under way.</summary>
    public bool IsTrunAni { get; set; }
    public List<int> ListSpecialChance { get; } = new(Slots);
    public List<bool> ListIsSpecial { get; } = new(Slots);
    public List<uint> ListEnableGift { get; } = new(Slots);
    public List<int> ListChance { get; } = new(Slots);
    /// <summary>
    /// Until it is set, this reads as index 0, group 0 and not special, rather than null.
    /// </summary>
    public GetWheelGoal WheelGoal { get; set; } = new();
    public List<UIWheelItem> ListWheelItem { get; } = new(Slots);
    public List<int> ListTotalDis { get; } = new(12);
    public bool IsLightAni { get; set; }
}
