/*
 * Lists the companies of one grade at a time, so that the player can invite one into the current
 * room. CreateCompanysView takes a snapshot of the reachable grades and picks the opening one;
 * once the view is up, Display_Companys_View shows the tabs and selects one, and SelectTab refills
 * and sorts the rows. From a row the player goes on to the contract or to where the company is
 * unlocked. Tabs and locks both rest on the snapshot in _info, which must be set before the view
 * is displayed.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The list from which the player picks an office's tenant.
public sealed partial class RoomInfoController
{
    private const float TabWidth = 86;
    private const float SelectedTabWidth = 120;
    /// <summary>
    /// A company's name in the list is as wide as it needs, up to this: the room left of the rent. Every name fits it at its full size,
    /// so that the names of a grade read alike.
    /// </summary>
    public const float ListNameMaxWidth = 296;

    private readonly ViewSlot<UICompanysView> _uICompanysView;
    private readonly List<tCompany> _listComany = new(20);
    private CompanyModel.MaxQualityInfo _info = new();
    private int _selectTabIndex;

    /// <summary>The grade that the list opens on.</summary>
    private int _gradeCompany;

    private UICompanysView CompanyList => _uICompanysView.View;

    private bool HasDesksFor(tCompany config) =>
        RoomController.GetFurnitureNum(_roomName, FloorModel._officeDeskId, 1) >= config.deskNeed;

    /// <summary>
    /// The order of the fields matters: SortCompany compares the tuples from left to right, so
    /// moving a field changes the order of the list.
    /// </summary>
    private (bool CanMoveIn, bool IsSettled, bool IsMaxed, bool IsUnlocked, int Rent) GetCompareState(tCompany config)
    {
        EnterpriseData company = _companyModel.Company(config.id);
        bool isUnlocked = _companyModel.IsCompanyUnlock(config.id);
        bool isSettled = _companyModel.CompanyHasInvite(config.id, out _);
        bool isMaxed = _companyModel.IsCompanyAllMax(config.id);
        bool canMoveIn = isUnlocked && !isSettled && !isMaxed && HasDesksFor(config);
        return (canMoveIn, isSettled, isMaxed, isUnlocked, config.GetBaseRent(company.CrownLvl, company.Lvl));
    }

    /// <summary>
    /// The states are swapped and the ids are not, so states sort downwards and ids upwards.
    /// Companies that can move in come first, and among equals the higher rent: 80 before 50. With
    /// the whole state equal, id 3 precedes id 7. The id also keeps the order fixed, as List.Sort
    /// is not stable.
    /// </summary>
    private int SortCompany(tCompany a, tCompany b) => (GetCompareState(b), a.id).CompareTo((GetCompareState(a), b.id));

    private static Color FrameColour(int grade) => GameKits.GetColor((CompanyGrade)grade switch
    {
        CompanyGrade.C => "#77E0FF",
        CompanyGrade.B => "#DEAEFC",
        CompanyGrade.A => "#FCE174",
        CompanyGrade.S => "#FF8459",
        CompanyGrade.SS => "#FF85AA",
        CompanyGrade.SSS => "#ED5D7B",
        _ => "#93E59D",
    });

    private static string DescribeScore(EnterpriseData company)
    {
        int most = _companyModel.MostScore(company.Config());
        // The score is capped at the most the company can reach: 130 against 120 shows as 120/120,
        // in the colour of a full score.
        int now = Math.Min(most, ScoreAt(company, company.Lvl));
        string pair = now == most ? $"<color={TextColours.Good}>{now}/{most}</color>" : $"{now}/{most}";
        return $"{LanguageUtility.ToWords(CommonTexts.CompanyScore)} {pair}";
    }

    private void WireCompanyList(UICompanysView view)
    {
        view.BtnClose.OnClick(HideCompanysView);
        view.ListTabItem.Show(Table<tCompany_quality>.TableValues, (tab, grade, index) =>
        {
            (tab.Config, tab.Index) = (grade, index);
            tab.Root.Name = $"Item{index + 1}";
            tab.Image.Sprite = tab.ImgSelect.Sprite = view.GetSprite(grade.qualityTab);
            // Materials are matched to grades by position, so the template needs at least as many
            // as the quality table has rows.
            tab.TmpGrade.Outline = view.MaterialTemplate.materials[index];
            tab.BtnClick.OnClick(() => OnTabClick(tab));
        });
    }

    private void CreateCompanysView(string selectRoomName)
    {
        _info = _companyModel.GetMaxQualityByNow();
        int preferred = _roomModel.GetRoomData(selectRoomName)?.RoomConfig().quality_tag ?? 0;
        // The room's own grade is preferred if it is among the player's grades; otherwise, or when
        // the room has no data, the list opens on the highest.
        _gradeCompany = _info.hasQuality.Contains(preferred) ? preferred : _info.maxQuality;
        _uICompanysView.ShowLocked(Display_Companys_View);
    }

    /// <summary>A list that was reached from a renewal has no panel behind it, and closes the whole feature.</summary>
    private void HideCompanysView()
    {
        if (_uIRoomInfoView.IsShown) _uICompanysView.Hide();
        else Exit();
    }

    private void Display_Companys_View(UICompanysView view)
    {
        GameAnalytics.NewBusinessEvent("show_button", ("view_reason", "刷新公司"));
        foreach (CompanyTabItem tab in view.ListTabItem) tab.Root.Active = tab.Config.company_quality <= _info.preQuality;
        // Falls back to the first tab when no visible one has the opening grade.
        SelectTab(view.ListTabItem.FirstOrDefault(tab => tab.Root.Active && tab.Config.company_quality == _gradeCompany) ?? view.ListTabItem[0]);
    }

    private void OnTabClick(CompanyTabItem tab)
    {
        // A locked tab only explains itself and keeps the selection; a tap on the selected tab
        // does nothing, which spares a new sort and a jump to the top.
        if (tab.ObjLock.Active) Tips.ShowTips(CommonTexts.GradeLocked);
        else if (tab.Index != _selectTabIndex) SelectTab(tab);
    }

    private void SelectTab(CompanyTabItem tab)
    {
        _selectTabIndex = tab.Index;
        RefreshTab();
        // RefreshTab has just changed the tabs' widths, so the row is laid out again at once.
        LayoutRule.RebuildNow(CompanyList.RectTab);
        DisplayGradeCompany(tab.Config.company_quality);
    }

    private void RefreshTab()
    {
        foreach (CompanyTabItem tab in CompanyList.ListTabItem)
        {
            int grade = tab.Config.company_quality;
            bool isSelected = tab.Index == _selectTabIndex;
            tab.ImgSelect.Node.Active = isSelected;
            tab.TmpGrade.Text = isSelected ? LanguageUtility.ToWords(tab.Config.quality_name) : $"{(CompanyGrade)grade}";
            tab.Root.Rect.Width = isSelected ? SelectedTabWidth : TabWidth;
            // Only the next grade, visible but not yet reached, is locked. With a highest grade of
            // 3 and a next of 4, tabs up to 4 show and 4 has the padlock; when both are equal,
            // none has.
            tab.ObjLock.Active = grade == _info.preQuality && grade != _info.maxQuality;
            KeepWordsClearOfLock(tab);
        }
    }

    // A locked tab's words keep to the left of its padlock, which stands in its top-right corner, and shrink to fit there: the grade's
    // letters run nearly as wide as the tab.
    private static void KeepWordsClearOfLock(CompanyTabItem tab)
    {
        UIRect words = tab.TmpGrade.Node.Rect, padlock = tab.ObjLock.Rect;
        // Without a padlock the right margin mirrors the left one. OffsetMax counts inwards as
        // negative, hence the sign: a margin of 6 becomes -6.
        float right = tab.ObjLock.Active ? padlock.Width - padlock.At.X : words.OffsetMin.X;
        words.OffsetMax = words.OffsetMax with { X = -right };
    }

    private void DisplayGradeCompany(int quality)
    {
        _listComany.Clear();
        _listComany.AddRange(Table<tCompany>.TableValues.Where(config => config.company_quality == quality));
        // Sorted before the rows are shown, because each row finds its company by index in this
        // shared list.
        _listComany.Sort(SortCompany);
        CompanyList.LayoutScroll.Show<CompanyListItem>(_listComany.Count, RefreshCompanyItem);
        CompanyList.LayoutScroll.ScrollTo(0);
    }

    private void RefreshCompanyItem(CompanyListItem row, int index)
    {
        tCompany config = _listComany[index];
        EnterpriseData company = _companyModel.Company(config.id);
        (_, bool isSettled, _, bool isUnlocked, int rent) = GetCompareState(config);
        // A company is free when it is unlocked and has no office. Of the desk notice, the invite
        // button and the unlock button, a free company shows one of the first two, a locked one
        // the third, and a settled one that is unlocked none.
        bool isFree = isUnlocked && !isSettled;

        row.Root.Name = $"info{index}";
        row.Icon.Sprite = CompanyList.GetSprite(isUnlocked ? config.company_logo : "icon_colleciton_locked");
        row.Frame.Color = FrameColour(config.company_quality);
        ShowName(row.Name, isUnlocked ? LanguageUtility.ToWords(config.company_name) : "???", ListNameMaxWidth);
        row.TmpScore.Text = isUnlocked ? DescribeScore(company) : "";
        row.TmpCash.Node.Active = isUnlocked;
        row.TmpCash.Text = $"<color={TextColours.Good}>+{rent}</color>/30s";
        row.ListLvls.ShowLevels(company);
        row.ListCrown.ShowCrowns(company);

        row.ObjExist.Active = isSettled;
        row.Require.Text = LanguageUtility.Format(RoomInfoTexts.DesksNeeded, config.deskNeed);
        row.Require.Node.Active = isFree && !HasDesksFor(config);
        row.BtnInvite.Node.Active = isFree && HasDesksFor(config);
        row.BtnUnLock.Node.Active = !isUnlocked;
        // The handlers hold the company itself and not the row's index, so a later sort cannot
        // turn a tap to another company.
        row.BtnInvite.OnClick(() => Invite(config));
        row.BtnUnLock.OnClick(() => GoToUnlock(config));
    }

    private void Invite(tCompany config)
    {
        // A tap that arrives once the list is hidden must not open a contract.
        if (!_uICompanysView.IsShown) return;
        _contractCompanyId = config.id;
        CreateContractView();
    }

    private void GoToUnlock(tCompany config)
    {
        SystemJump.NotifyJump(config.link);
        // Checked after the jump, which may itself have closed the list; hiding it again could
        // exit the whole feature.
        if (_uICompanysView.IsShown) HideCompanysView();
    }
}
