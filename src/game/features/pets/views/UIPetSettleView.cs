/*
 * Holds the nodes of the pet picker, found on first read, and the store, place and pet being
 * matched.
 */
namespace Wexo.Game;

/// <summary>The choice of a pet for one place in a store.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PET_SETTLE_VIEW, Atlases = ["IconBig"])]
public sealed class UIPetSettleView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public ScrollView Scroll => field ??= At<ScrollView>("Content/PetInfo/Scroll");
    public Node ObjOriginItem => field ??= At("Content/PetInfo/Scroll/Viewport/Content/Item");
    public Rows<UIPetSettleInfo> ListItem => field ??= new(ObjOriginItem);

    public uint StoreId { get; set; }

    public uint PosId { get; set; }

    /// <summary>
    /// Stays 0 until set; StoreId and PosId name the place that this pet is meant for.
    /// </summary>
    public uint SelectPetId { get; set; }
}
