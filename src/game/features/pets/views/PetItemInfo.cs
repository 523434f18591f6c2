/*
 * Finds the widgets of a pet's row by their paths at first use and keeps them, so the paths must
 * match the row's node tree; as an IPetGauges it can be drawn by the controller's shared Show
 * methods.
 */
namespace Wexo.Game;

/// <summary>One owned pet in the list.</summary>
public sealed class PetItemInfo : Widgets, IPetGauges
{
    public Image ImgIcon => field ??= Picture("Head/ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public EventAdaptor BtnInteract => field ??= Button("BtnInteract");
    public Node RedPoint => field ??= At("BtnInteract/RedPoint");
    public Node ObjData => field ??= At("ObjData");
    public Slider SliderHunger => field ??= At<Slider>("ObjData/SliderHunger");
    public Label TmpHungerFill => field ??= Text("ObjData/SliderHunger/TmpHungerFill");
    public Label TmpIncome => field ??= Text("ObjData/TmpIncome");
    public Image ImgIncome => field ??= Picture("ObjData/ImgIncome");

    /// <summary>
    /// Starts as null despite its type, so it must be set before it is read.
    /// </summary>
    public PetInfo PetInfo { get; set; } = null!;

    public int Index { get; set; }
}
