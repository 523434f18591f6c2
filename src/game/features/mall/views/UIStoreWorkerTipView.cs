/*
 * Finds the popup's widgets by path on first read and keeps each one in its property, so the
 * strings must match the node names under the view's root.
 */
namespace Wexo.Game;

/// <summary>What a placed worker or pet does for its store.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_STORE_WORKERTIP_VIEW)]
public sealed class UIStoreWorkerTipView : View
{
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Label TmpBuf => field ??= Text("Content/TmpBuf");
    public Image ImgBuf => field ??= Picture("Content/TmpBuf/ImgBuf");
    public Label TmpDes => field ??= Text("Content/TmpDes");
}
