/*
 * Fills the card of one company and answers its buttons. CreateCompanyDetailView takes the state
 * its caller has worked out, and DispalyCompanyDetailView picks words, pictures and buttons from
 * it. That method sets _detialData and _listEmployee before it shows the scroll, because
 * RefreshItem reads both for each employee row. The buttons wired in WireCompanyDetail go by
 * view.CompanyId, so they act on the company shown last.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// One company's card, with the way to unlock it or the award for signing it.
public sealed partial class CollectionController
{
    private const string LockedLogoSprite = "icon_colleciton_locked";
    private const string LockedGradeSprite = "icon_Grade8";
    private const float SecondsBeforeJump = 0.5f;

    /// <summary>
    /// Also frames the unknown employees on the book's employee page, so a change here shows there
    /// too.
    /// </summary>
    private static readonly Color LockedFrame = Color.Parse("#DFDCD4");

    /// <summary>The record of the company on the card.</summary>
    private EnterpriseData? _detialData;

    /// <summary>The employees of the company on the card, with how each comes to it.</summary>
    private readonly List<(uint Id, EEmployeeUnLockType Kind)> _listEmployee = [];

    public void CreateCompanyDetailView(uint companyId, ECollectCompanyState state) =>
        _uICompanyDetailView.ShowLocked(view => DispalyCompanyDetailView(view, companyId, state));

    private void DispalyCompanyDetailView(UICompanyDetailView view, uint companyId, ECollectCompanyState state)
    {
        EnterpriseData company = _detialData = Companies.Company(companyId);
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

        // A locked company shows how to unlock it, with the button on; an unlocked one that has
        // not settled shows the words on signing, with the button off; once it has settled, the
        // line is hidden.
        view.TmpWay.Node.Active = !hasSettled;
        view.TmpWay.Text = isKnown ? LanguageUtility.ToWords(CollectionTexts.SignForAward) : CompanyModel.HowToUnlock(config);
        view.BtnWay.Enabled = !isKnown;
        view.ObjGo.Active = !isKnown;
        view.BtnAward.Node.Active = isKnown;
        view.ShowAward(hasSettled, company.SettleAwardState);

        _listEmployee.Clear();
        _listEmployee.AddRange(config.GetAllEmployeeSkin().Select(id => (id, EEmployeeUnLockType.Default)));
        // A mission that is not found, or whose awards1 is 0, adds nobody.
        if (Table<tSpecialMission>.FindItemByID(config.special_task) is { awards1: not 0 } mission)
        {
            _listEmployee.Add((mission.awards1, EEmployeeUnLockType.SpeicalTask));
        }

        // RefreshItem looks up each id in tEmployee, so ids without a row there must go before the
        // count is passed to the scroll.
        _listEmployee.RemoveAll(employee => !Table<tEmployee>.ContainsID(employee.Id));

        view.Scroll.Show<CompanyEmployeeItem>(_listEmployee.Count, (row, index) => RefreshItem(index, row));
    }

    private void RefreshItem(int index, CompanyEmployeeItem row)
    {
        View view = _uICompanyDetailView.View;
        tEmployee employee = Table<tEmployee>.Get(_listEmployee[index].Id);
        // Both are needed: the company has settled at least once, and the employee is unlocked. A
        // missing record counts as not settled.
        bool isMet = _detialData?.FirstSettleTime is not (0 or null) && Companies.IsUnLockEmpolyee(employee.id);
        row.ObjLock.Active = !isMet;
        row.ObjTip.Active = !isMet;
        row.ObjTag.Active = employee.IsSenior();
        row.ImgIcon.Node.Active = isMet;
        if (isMet && employee.character_icon != "") row.ImgIcon.Sprite = view.GetSprite(employee.character_icon);
    }

    private void WireCompanyDetail(UICompanyDetailView view)
    {
        view.BtnClose.OnClick(() => _uICompanyDetailView.Hide(), Sounds.PanelCloses);
        view.BtnWay.OnClick(() => JumpToCondition(Table<tCompany>.Get(view.CompanyId)));
        view.BtnAward.OnClick(() =>
        {
            // The card turns to claimed before the model is told, without waiting for an answer.
            view.ShowAward(hasSettled: true, isClaimed: true);
            Companies.NotifySettleAward(view.CompanyId);
        });
    }

    private void JumpToCondition(tCompany company)
    {
        if (!IsOpen) return;

        // The book is closed first, and the jump follows half a second later from the timer.
        Exit();
        TimerMgr.StartTimeTick(SecondsBeforeJump, _ => SystemJump.NotifyJump(company.link));
    }
}
