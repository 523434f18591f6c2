namespace Wexo.Game;

/// <summary>The choice of a worker for one counter of a store.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_WORKER_SETTLE_VIEW)]
public sealed class UIStoreWorkerSettleView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public Node ObjOriginItem => field ??= At("Content/PetInfo/Scroll/Viewport/Content/Item");
    public Rows<UIWorkerSettleInfo> ListItem => field ??= new(ObjOriginItem);

    /// <summary>The store and the duty position being filled.</summary>
    public uint StoreId { get; set; }

    public uint PosId { get; set; }

    /// <summary>The chosen worker; 0 for none.</summary>
    public uint SelectWorkerId { get; set; }
}
