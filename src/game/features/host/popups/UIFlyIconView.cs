/*
 * Gives the code that flies rewards five nodes and a pool built on each, moving in the space of
 * the view's own root. Nodes and pools are made on first read and kept afterwards.
 */
namespace Wexo.Game;

/// <summary>The layer on which rewards fly to their counters.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FLYICON_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIFlyIconView : View
{
    /// <summary>The space in which the icons move.</summary>
    public Node RectTrans => ViewRoot;

    public Node ObjCash => field ??= At("Cash");
    public Node ObjDiamond => field ??= At("Diamond");
    public Node ObjStar => field ??= At("Star");
    public Node ObjBox => field ??= At("Box");
    public Node ObjManual => field ??= At("Manual");

    /// <summary>
    /// Reading a pool resolves its node as well, so neither needs preparing.
    /// </summary>
    public FlyIconPool ListCashItem => field ??= new(ObjCash);
    public FlyIconPool ListDiamondItem => field ??= new(ObjDiamond);
    public FlyIconPool ListStarItem => field ??= new(ObjStar);
    public FlyIconPool ListBoxItem => field ??= new(ObjBox);
    public FlyIconPool ListManualItem => field ??= new(ObjManual);

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
