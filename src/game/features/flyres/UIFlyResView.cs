namespace Wexo.Game;

/// <summary>The layer in which gained resources drift up and fly off.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FLYRES_VIEW, Layer = eUILayerType.Tip, Atlases = ["zhuangban"])]
public sealed class UIFlyResView : View
{
    public Node ObjOrigin => field ??= At("Node");

    public Queue<FlyResItem> ListItemPool { get; } = [];

    /// <summary>The icons in flight, by their group's id.</summary>
    public Dictionary<int, List<FlyResItem>> DicGroup { get; } = [];

    public FlyResItem TakeItem() => ListItemPool.TryDequeue(out FlyResItem? item) ? item : On<FlyResItem>(ObjOrigin.Clone());

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
