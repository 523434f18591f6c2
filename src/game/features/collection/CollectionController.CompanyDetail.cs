using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// One company's card, with the way to unlock it or the award for signing it.
public sealed partial class CollectionController
{
    private const string LockedLogoSprite = "icon_colleciton_locked";
    private const string LockedGradeSprite = "icon_Grade8";
    private const float SecondsBeforeJump = 0.5f;

    private static readonly Color LockedFrame = Color.Parse("#DFDCD4");

    public void CreateCompanyDetailView(uint companyId, ECollectCompanyState state) =>
        _companyDetail.ShowLocked(view => DispalyCompanyDetailView(view, Companies.Company(companyId), state));

    private static void DispalyCompanyDetailView(UICompanyDetailView view, EnterpriseData company, ECollectCompanyState state)
    {
        tCompany config = company.Config();
        bool isKnown = state != ECollectCompanyState.Lock;
        bool hasSettled = state == ECollectCompanyState.AlreadySettle;

        view.CompanyId = company.Id;
        view.TmpFirstSettle.Text = CollectedOn(hasSettled ? company.FirstSettleTime : 0);
        view.TmpName.Text = isKnown ? LanguageUtility.ToWords(config.company_name) : CollectionTexts.Unknown;
        view.TmpDesc.Text = isKnown ? LanguageUtility.ToWords(config.company_desc) : CollectionTexts.Unknown;
        view.ImgIcon.Sprite = view.GetSprite(isKnown ? config.company_logo : LockedLogoSprite);
        view.ImgGrade.Sprite = view.GetSprite(isKnown ? Companies.GetQualityIconName(config.company_quality) : LockedGradeSprite);
        view.ImgFrame.Color = isKnown ? GameKits.GetColor(GradeOf(config).color) : LockedFrame;
        view.ImgType.Sprite = view.GetSprite(Companies.GetTagColor(config.company_label[0]));
        view.TmpType.Text = LanguageUtility.ToWords(config.label_name);
        view.TransCrown.ShowCrowns(company);
        view.TransLvl.ShowLevels(company);

        view.TmpWay.Node.Active = !hasSettled;
        view.TmpWay.Text = isKnown ? LanguageUtility.ToWords(CollectionTexts.SignForAward) : HowToUnlock(config);
        view.BtnWay.Enabled = !isKnown;
        view.ObjGo.Active = !isKnown;
        view.BtnAward.Node.Active = isKnown;
        view.ShowAward(hasSettled, company.SettleAwardState);

        tEmployee[] employees = [.. EmployeesOf(config)];
        view.Scroll.Show<CompanyEmployeeItem>(employees.Length, (row, index) => RefreshItem(view, row, employees[index], company));
    }

    private static string HowToUnlock(tCompany company) => (CompanyUnlockCondition)company.company_lv switch
    {
        CompanyUnlockCondition.Environment when company.unlock_around is [int building, int level, ..] =>
            LanguageUtility.Format(company.get_txt, LanguageUtility.ToWords(Table<tSurroundingType>.Get((uint)building).name), level),
        CompanyUnlockCondition.CompanyCrown when company.unlock_crown is [_, int crown, ..] =>
            LanguageUtility.Format(company.get_txt, crown),
        CompanyUnlockCondition.StarLvl => LanguageUtility.Format(company.get_txt, company.unlock_host),
        _ => LanguageUtility.Format(company.get_txt, 0),
    };

    // A special mission's award is listed last, if it is an employee at all.
    private static IEnumerable<tEmployee> EmployeesOf(tCompany company) => company.GetAllEmployeeSkin()
        .Append(Table<tSpecialMission>.FindItemByID(company.special_task)?.awards1 ?? 0)
        .Select(id => Table<tEmployee>.FindItemByID(id))
        .OfType<tEmployee>();

    private static void RefreshItem(View view, CompanyEmployeeItem row, tEmployee employee, EnterpriseData company)
    {
        bool isMet = company.FirstSettleTime != 0 && Companies.IsUnLockEmpolyee(employee.id);
        row.ObjLock.Active = !isMet;
        row.ObjTip.Active = !isMet;
        row.ObjTag.Active = employee.IsSenior();
        row.ImgIcon.Node.Active = isMet;
        if (isMet && employee.character_icon != "") row.ImgIcon.Sprite = view.GetSprite(employee.character_icon);
    }

    private void WireCompanyDetail(UICompanyDetailView view)
    {
        view.BtnClose.OnClick(() => _companyDetail.Hide(), Sounds.PanelCloses);
        view.BtnWay.OnClick(() => JumpToCondition(Table<tCompany>.Get(view.CompanyId)));
        view.BtnAward.OnClick(() =>
        {
            view.ShowAward(hasSettled: true, isClaimed: true);
            Companies.NotifySettleAward(view.CompanyId);
        });
    }

    private void JumpToCondition(tCompany company)
    {
        if (!IsOpen) return;

        Exit();
        TimerMgr.StartTimeTick(SecondsBeforeJump, _ => SystemJump.NotifyJump(company.link));
    }
}
