/*
 * Gives typed access to the controls of the naming dialog. Each is looked up by its node path on
 * first use and then kept, so a wrong path shows only when its property is read. The price and the
 * free flag are merely stored here.
 */
namespace Wexo.Game;

/// <summary>Asks for the tower's name: free the first time, for diamonds later.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_BUILDINGNAME_VIEW)]
public sealed class UIBuildingNameView : View
{
    public TextField InputField => field ??= At<TextField>("Content/InputField");
    public Label Placeholder => field ??= Text("Content/InputField/Placeholder");
    public EventAdaptor BtnName => field ??= Button("Content/BtnName");
    public Label TmpCost => field ??= Text("Content/BtnName/TmpCost");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public EventAdaptor BtnClose => field ??= Button("BtnClose");

    public uint CostNum { get; set; }

    public bool IsFree { get; set; }
}
