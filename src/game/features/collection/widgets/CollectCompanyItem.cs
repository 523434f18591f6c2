/*
 * Finds the parts of a company's row on first use and keeps them. It stores nothing about the
 * company, so whoever fills the row must set both crown rows, the mask and the marks.
 */
namespace Wexo.Game;

/// <summary>A company on its grade's page.</summary>
public sealed class CollectCompanyItem : Widgets
{
    public Image ImgFrame => field ??= Picture("ImgFrame");
    public Node ImgMask => field ??= At("ImgMask");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public MarkRow Crowns => field ??= Block<MarkRow>("Crowns");
    public MarkRow CrownsLock => field ??= Block<MarkRow>("CrownsLock");
    public Node AlreadySettle => field ??= At("AlreadySettle");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
    public Node RedPoint => field ??= At("RedPoint");
}
