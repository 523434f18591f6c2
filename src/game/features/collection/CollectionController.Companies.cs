/*
 * Shows the collection book: companies under a tab for each grade, and a switch to the page of
 * employees. WireBook sets the tabs' names and clicks, and DisplayCollectCompanyView takes fresh
 * totals through InitInfo before it chooses a page, because locks and counts are read from _info
 * and _listInfoResult. Control then runs through SelectPage, RefreshCompanyTab, OnTabClick and
 * DisplayGrade down to OnRefreshCompanyItem, which fills one row. Rows find their company by index
 * in _listCompanyIdByGrade, so that list must match the grade on show.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The open book, and its page of companies with a tab for each grade.
public sealed partial class CollectionController
{
    private const string LockedTabSprite = "bg_panel_101";

    private static readonly Color LockedCompanyFrame = Color.Parse("#CFCCC5");

    /// <summary>The page to show.</summary>
    private int _linkParam1 = CompanyPage;

    private CompanyModel.MaxQualityInfo _info = new();

    /// <summary>For each grade: the companies settled once, the companies, the crowns earned and the crowns there are.</summary>
    private readonly List<Vector4> _listInfoResult = new(8);

    private readonly List<uint> _listCompanyIdByGrade = new(16);
    private readonly List<Node> _listCompanyItemCrown = new(5);

    /// <summary>
    /// The lock is checked first, so a locked company counts as Lock whatever its FirstSettleTime;
    /// for the others, a time of 0 means not settled yet.
    /// </summary>
    private static ECollectCompanyState StateOf(EnterpriseData company)
    {
        if (!Companies.IsCompanyUnlock(company.Id)) return ECollectCompanyState.Lock;
        return company.FirstSettleTime == 0 ? ECollectCompanyState.UnSettle : ECollectCompanyState.AlreadySettle;
    }

    private static tCompany_quality GradeOf(tCompany company) => Table<tCompany_quality>.Get((uint)company.company_quality);

    private void CreateCollectCompanyView() => _uICollectionCompanyView.ShowLocked(DisplayCollectCompanyView);

    private void WireBook(UICollectionCompanyView view)
    {
        view.BtnClose.OnClick(Exit, Sounds.PanelCloses);
        view.ListTabItem.Show(Table<tCompany_quality>.TableValues, (tab, grade) =>
        {
            tab.Grade = (CompanyGrade)grade.company_quality;
            tab.Root.Name = $"Tab{tab.Grade}";
            tab.Tmp.Text = tab.Grade.ToString();
            // IsLock is read at the click, not at wiring, so the locks set later by
            // RefreshCompanyTab decide between the tip and the tab.
            tab.BtnClick.OnClick(() =>
            {
                if (tab.IsLock) Tips.ShowTips(CommonTexts.GradeLocked);
                else OnTabClick(view, tab.Grade);
            });
        });
    }

    private void DisplayCollectCompanyView(UICollectionCompanyView view)
    {
        InitInfo(view);
        if (Link is { } jump) _linkParam1 = PageOf(jump);
        // The jump is used up here, so the next opening does not repeat it; _linkParam1 keeps its
        // page until another jump or the cover changes it.
        Link = null;

        // Forgets the last page and grade, since SelectPage and OnTabClick return early when
        // theirs is already selected and would leave old figures on show.
        view.Page = -1;
        view.SelectIndex = -1;
        SelectPage(view, _linkParam1);
    }

    /// <summary>
    /// The second number picks the page: [x, EmployeePage] asks for employees, while a shorter
    /// array or another second number gives companies. A locked employee page also falls back to
    /// companies, after a tip.
    /// </summary>
    private static int PageOf(int[] jump)
    {
        if (jump is not [_, EmployeePage, ..]) return CompanyPage;
        if (Companies.IsEmployeeTabUnLock()) return EmployeePage;

        Tips.ShowTips(CollectionTexts.EmployeePageLocked);
        return CompanyPage;
    }

    /// <summary>Takes the player's best grade and what each grade holds, and shows the grades up to the one after the best.</summary>
    private void InitInfo(UICollectionCompanyView view)
    {
        _info = Companies.GetMaxQualityByNow();
        _listInfoResult.Clear();
        // Kept in table order, the order the tabs are made in, because OnTabClick uses a tab's
        // position to find its totals here.
        _listInfoResult.AddRange(Table<tCompany_quality>.TableValues.Select(grade => Companies.GetCompanyGradeCollection(grade.company_quality)));
        foreach (UICollectCompanyTabItem tab in view.ListTabItem) tab.Root.Active = (int)tab.Grade <= _info.preQuality;
    }

    private void SelectPage(UICollectionCompanyView view, int page)
    {
        if (page == view.Page) return;

        view.Page = page;
        view.CompanyRoot.Active = page != EmployeePage;
        view.EmployeeRoot.Active = page == EmployeePage;
        if (page == EmployeePage) RefreshEmployeeTab(view);
        else RefreshCompanyTab(view);
    }

    /// <summary>Locks the grade after the player's best, and opens on the first grade.</summary>
    private void RefreshCompanyTab(UICollectionCompanyView view)
    {
        foreach (UICollectCompanyTabItem tab in view.ListTabItem.Where(tab => tab.Root.Active))
        {
            int grade = Table<tCompany_quality>.Get((uint)tab.Grade).company_quality;
            // With maxQuality 3 and preQuality 4, tab 4 is locked and the lower tabs are open;
            // when both are the same, no tab is locked.
            tab.IsLock = _info.preQuality == grade && _info.preQuality != _info.maxQuality;
            // Entry 0 is the outline of a locked tab and entry n that of grade n, so materials
            // needs a place for every grade number shown.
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

        int position = view.ListTabItem.ToList().FindIndex(tab => tab.Grade == grade);
        UICollectCompanyTabItem selected = view.ListTabItem[position];
        view.ObjLock.Active = selected.IsLock;
        view.ObjUnLock.Active = !selected.IsLock;
        // Z and W are the crowns earned and the crowns there are, so 5 of 12 is written as (5/12).
        if (selected.IsLock) view.TmpGradeArea.Text = "";
        else view.TmpGradeCollect.Text = $"({(int)_listInfoResult[position].Z}/{(int)_listInfoResult[position].W})";

        DisplayGrade(view, selected);
    }

    private void DisplayGrade(UICollectionCompanyView view, UICollectCompanyTabItem tab)
    {
        _listCompanyIdByGrade.Clear();
        _listCompanyIdByGrade.AddRange(Table<tCompany>.TableValues.Where(company => company.company_quality == (int)tab.Grade).Select(company => company.id));
        view.LayoutScroll.Show<CollectCompanyItem>(_listCompanyIdByGrade.Count, (row, index) => OnRefreshCompanyItem(index, row));
    }

    private void OnRefreshCompanyItem(int index, CollectCompanyItem row)
    {
        uint id = _listCompanyIdByGrade[index];
        EnterpriseData company = Companies.Company(id);
        tCompany config = company.Config();
        ECollectCompanyState state = StateOf(company);
        bool isKnown = state != ECollectCompanyState.Lock;

        row.Root.Name = $"Item{index}";
        _listCompanyItemCrown.Clear();
        _listCompanyItemCrown.AddRange(row.Crowns.Marks);
        row.ImgFrame.Color = isKnown ? GameKits.GetColor(GradeOf(config).color) : LockedCompanyFrame;
        row.TmpName.Text = isKnown ? LanguageUtility.ToWords(config.company_name) : CollectionTexts.Unknown;
        row.TmpName.Color = isKnown ? GameKits.GetColor(GradeOf(config).nameColor) : Color.White;
        row.ImgMask.Active = !isKnown;
        row.ImgIcon.Node.Active = isKnown;
        row.ImgIcon.Sprite = _uICollectionCompanyView.View.GetSprite(config.company_logo);
        row.Crowns.Root.Active = isKnown;
        // With config.crown 3 and CrownLvl 1, three marks are shown and the first child of just
        // the first one is on.
        for (int i = 0; i < _listCompanyItemCrown.Count; i++)
        {
            _listCompanyItemCrown[i].Active = i < config.crown;
            _listCompanyItemCrown[i].Children[0].Active = i < company.CrownLvl;
        }

        row.CrownsLock.Root.Active = !isKnown;
        row.CrownsLock.Show(config.crown, filled: 0);

        // The room a company has settled in is known only until the game closes; the tower itself says whether it holds one now.
        row.AlreadySettle.Active = state == ECollectCompanyState.AlreadySettle && Companies.IsSettle(id, out _);
        row.RedPoint.Active = isKnown && HasAwardWaiting(company);
        // The card is given the state as it was when the row was filled, and does not work it out
        // again.
        row.BtnClick.OnClick(() => CreateCompanyDetailView(id, state));
    }
}
