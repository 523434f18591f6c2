using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The open book, and its page of companies with a tab for each grade.
public sealed partial class CollectionController
{
    private const string LockedTabSprite = "bg_panel_101";

    private static readonly Color LockedCompanyFrame = Color.Parse("#CFCCC5");

    /// <summary>The page to show.</summary>
    private int _linkParam1 = CompanyPage;

    private static ECollectCompanyState StateOf(EnterpriseData company)
    {
        if (!Companies.IsCompanyUnlock(company.Id)) return ECollectCompanyState.Lock;
        return company.FirstSettleTime == 0 ? ECollectCompanyState.UnSettle : ECollectCompanyState.AlreadySettle;
    }

    private static tCompany_quality GradeOf(tCompany company) => Table<tCompany_quality>.Get((uint)company.company_quality);

    private void CreateCollectCompanyView() => _book.ShowLocked(DisplayCollectCompanyView);

    private void WireBook(UICollectionCompanyView view)
    {
        view.BtnClose.OnClick(Exit, Sounds.PanelCloses);
        view.ListTabItem.Show(Table<tCompany_quality>.TableValues, (tab, grade) =>
        {
            tab.Grade = (CompanyGrade)grade.company_quality;
            tab.Root.Name = $"Tab{tab.Grade}";
            tab.Tmp.Text = tab.Grade.ToString();
            tab.BtnClick.OnClick(() =>
            {
                if (tab.IsLock) Tips.ShowTips(CommonTexts.GradeLocked);
                else OnTabClick(view, tab.Grade);
            });
        });
    }

    private void DisplayCollectCompanyView(UICollectionCompanyView view)
    {
        if (Link is { } jump) _linkParam1 = PageOf(jump);
        Link = null;

        view.Page = _linkParam1;
        view.SelectIndex = -1;
        view.CompanyRoot.Active = view.Page != EmployeePage;
        view.EmployeeRoot.Active = view.Page == EmployeePage;
        if (view.Page == EmployeePage) RefreshEmployeeTab(view);
        else RefreshCompanyTab(view);
    }

    private static int PageOf(int[] jump)
    {
        if (jump is not [_, EmployeePage, ..]) return CompanyPage;
        if (Companies.IsEmployeeTabUnLock()) return EmployeePage;

        Tips.ShowTips(CollectionTexts.EmployeePageLocked);
        return CompanyPage;
    }

    /// <summary>Shows the grades up to the player's best, and the one after it locked.</summary>
    private void RefreshCompanyTab(UICollectionCompanyView view)
    {
        CompanyModel.MaxQualityInfo info = Companies.GetMaxQualityByNow();
        foreach (UICollectCompanyTabItem tab in view.ListTabItem)
        {
            int grade = (int)tab.Grade;
            tab.Root.Active = grade <= info.preQuality;
            tab.IsLock = grade > info.maxQuality;
            tab.Tmp.Outline = view.MaterialTemplate.materials[tab.IsLock ? 0 : grade];
            tab.Imgframe.Sprite = view.GetSprite(tab.IsLock ? LockedTabSprite : Table<tCompany_quality>.Get((uint)grade).quality_tag);
        }

        RefreshCompanyTabRedDot();
        OnTabClick(view, CompanyGrade.D);
    }

    private void OnTabClick(UICollectionCompanyView view, CompanyGrade grade)
    {
        if ((int)grade == view.SelectIndex) return;

        view.SelectIndex = (int)grade;
        foreach (UICollectCompanyTabItem tab in view.ListTabItem) tab.Select(tab.Grade == grade);

        bool isLocked = view.ListTabItem.First(tab => tab.Grade == grade).IsLock;
        Vector4 collected = Companies.GetCompanyGradeCollection((int)grade);
        view.ObjLock.Active = isLocked;
        view.ObjUnLock.Active = !isLocked;
        view.TmpGradeArea.Text = "";
        view.TmpGradeCollect.Text = $"({(int)collected.Z}/{(int)collected.W})";

        tCompany[] companies = [.. Table<tCompany>.TableValues.Where(company => company.company_quality == (int)grade)];
        view.LayoutScroll.Show<CollectCompanyItem>(companies.Length, (row, index) => OnRefreshCompanyItem(row, index, companies[index]));
    }

    private void OnRefreshCompanyItem(CollectCompanyItem row, int index, tCompany config)
    {
        EnterpriseData company = Companies.Company(config.id);
        ECollectCompanyState state = StateOf(company);
        bool isKnown = state != ECollectCompanyState.Lock;

        row.Root.Name = $"Item{index}";
        row.ImgFrame.Color = isKnown ? GameKits.GetColor(GradeOf(config).color) : LockedCompanyFrame;
        row.TmpName.Text = isKnown ? LanguageUtility.ToWords(config.company_name) : CollectionTexts.Unknown;
        row.TmpName.Color = isKnown ? GameKits.GetColor(GradeOf(config).nameColor) : Color.White;
        row.ImgMask.Active = !isKnown;
        row.ImgIcon.Node.Active = isKnown;
        row.ImgIcon.Sprite = _book.View.GetSprite(config.company_logo);
        row.Crowns.Root.Active = isKnown;
        row.Crowns.ShowCrowns(company);
        row.CrownsLock.Root.Active = !isKnown;
        row.CrownsLock.Show(config.crown, filled: 0);
        row.AlreadySettle.Active = state == ECollectCompanyState.AlreadySettle && Companies.IsSettle(config.id, out _);
        row.RedPoint.Active = isKnown && HasAwardWaiting(company);
        row.BtnClick.OnClick(() => CreateCompanyDetailView(config.id, state));
    }
}
