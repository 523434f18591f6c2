namespace Wexo.Game;

/// <summary>Amounts of an item that rise from a point and vanish.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_UI_PROPTIPS_VIEW, Layer = eUILayerType.Tip, Cache = eCachePriority.FOREVER)]
public sealed class UIPropTipsView : View
{
    private const float RiseHeight = 70;
    private const float RiseSeconds = 1;

    public Node mMask => field ??= At("Mask");
    public Rows<UIPropTipsViewItem> Items => field ??= RowsOf<UIPropTipsViewItem>("Content/Items/Item");

    /// <summary>With <paramref name="mask"/>, nothing can be tapped while the amount rises.</summary>
    public void Play(Vector3 target, uint Icon, string Num, bool mask, Action? complete = null)
    {
        UIPropTipsViewItem row = Items.FirstOrDefault(item => !item.Root.Active) ?? Items.Add();
        row.Root.Active = true;
        row.SetData(target, Icon, Num);
        if (mask) mMask.Active = true;
        row.Root.TweenLocalY(row.Root.LocalPosition.Y + RiseHeight, RiseSeconds).Then(() =>
        {
            mMask.Active = false;
            row.Root.Active = false;
            complete?.Invoke();
        });
    }
}
