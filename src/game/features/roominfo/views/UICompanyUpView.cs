namespace Wexo.Game;

/// <summary>The level that a company has earned: its rent and score before and after, and its reward.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANYUP_VIEW, Atlases = ["RoomInfo"])]
public sealed class UICompanyUpView : CompanyDialog
{
    public Label TmpCashNum => field ??= Text("Content/TmpCashNum");
    public Image ImgAward => field ??= Picture("Content/ImgAward");
    public Label TmpRentNum => field ??= Text("Content/TmpOther/Img/TmpRentNum0");
    public Label TmpRentNum1 => field ??= Text("Content/TmpOther/Img/TmpRentNum");
    public Label TmpScore => field ??= Text("Content/TmpScore/Img/TmpRentNum0");
    public Label TmpScore1 => field ??= Text("Content/TmpScore/Img/TmpRentNum");
    public Node LayoutMax => field ??= At("Content/LayoutMax");
    public EventAdaptor BtnMaxClose => field ??= Button("Content/LayoutMax/BtnMaxClose");
    public EventAdaptor BtnMaxGo => field ??= Button("Content/LayoutMax/BtnMaxGo");

    public uint CompanyId { get; set; }

    /// <summary>The score that the level on offer adds.</summary>
    public int AddScoreVal { get; set; }

    /// <summary>The rent that the level on offer adds.</summary>
    public int AddRentVal { get; set; }
}
