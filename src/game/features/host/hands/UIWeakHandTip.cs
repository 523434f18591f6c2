namespace Wexo.Game;

/// <summary>The layer of the hand that suggests a tap outside the tutorial.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_WEAK_HAND_TIP_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIWeakHandTip : View
{
    public Node ObjHand => field ??= At("E_G_Hand");

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
