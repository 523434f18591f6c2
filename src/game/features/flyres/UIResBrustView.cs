namespace Wexo.Game;

/// <summary>The layer in which a resource bursts into copies that fly to its counter.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_RES_BRUST_VIEW, Layer = eUILayerType.Tip, Atlases = ["zhuangban"])]
public sealed class UIResBrustView : View
{
    public Node ObjOrigin => field ??= At("Item");

    public Queue<ResBrustItem> ListItemPool { get; } = [];

    public ResBrustItem TakeItem() => ListItemPool.TryDequeue(out ResBrustItem? item) ? item : On<ResBrustItem>(ObjOrigin.Clone());

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
