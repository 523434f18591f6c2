/*
 * Shows the terms a company offers for the room and signs it by one of three ways that all end in
 * ContractConfirm. The signed mark on the view doubles as state: IsOfferOpen reads it, and the
 * payment, advert and share handlers check it so that one offer is signed once. ContractConfirm
 * settles the company and refreshes the panel, and after a pause a timer closes the card and
 * introduces a first-time tenant. The room name and company id must be set before the card is
 * shown.
 */
namespace Wexo.Game;

// A company's offer, and signing it for cash, an advert or a share.
public sealed partial class RoomInfoController
{
    private const string SigningAdvert = "10007";
    /// <summary>
    /// Sent both with the advert and with the report that the offer was shown.
    /// </summary>
    private const string SigningReason = "公司签约";
    private const float StampSeconds = 1.5f;

    private readonly ViewSlot<UIContractView> _uIContractView;
    private uint _contractCompanyId;

    /// <summary>The employees of the company being signed whom the player meets for the first time.</summary>
    private readonly List<uint> _tempEmployee = new(2);

    /// <summary>
    /// False once signed, even though the card stays on screen for the stamp.
    /// </summary>
    private bool IsOfferOpen => _uIContractView.IsShown && !_uIContractView.View.ObjDone.Active;

    private void WireContract(UIContractView view)
    {
        view.BtnClose.OnClick(HideContractView, Sounds.PanelCloses);
        view.BtnCost.Btn.OnClick(SignForCash);
        view.BtnAd.OnClick(() => NativeExtension.PlayRewardAd(SigningAdvert, SigningReason, OnSigningAdvert));
        view.BtnShare.OnClick(SignForShare);
    }

    private void CreateContractView() => _uIContractView.ShowLocked(Display_Contract_View);

    private void HideContractView() => HideWithBanner(_uIContractView);

    private void Display_Contract_View(UIContractView view)
    {
        // An id without a table row leaves the card's contents untouched.
        if (Table<tCompany>.FindItemByID(_contractCompanyId) is not { } config) return;

        GameAnalytics.NewBusinessEvent("show_button", ("view_reason", SigningReason));
        EnterpriseData company = _companyModel.Company(config.id);
        // The rent offered is what the room's furniture earns plus the company's base rent at its
        // present crown and level.
        int rent = _floorModel.GetFurRent(_roomName) + config.GetBaseRent(company.CrownLvl, company.Lvl);
        // The cast keeps the fraction: 5400 seconds give 1.5 hours, shown with one decimal, while
        // 7200 give a plain 2.
        float hours = (float)config.stayTime / DateTimeExtensions.SecondsPerHour;

        // The same view is used again, so the mark and hidden buttons of an earlier signing have
        // to be undone.
        SetSigned(view, false);
        view.ShowCompany(company);
        view.TmpLabel.Text = LanguageUtility.ToWords(config.label_name);
        view.TmpLabel.Node.At<Image>().Sprite = view.GetSprite(_companyModel.GetTagColor(config.company_label[0]));
        view.ImgGrade.Sprite = GradeIcon(view, config);
        view.ListInfoTmp[0].Text = LanguageUtility.Format(RoomInfoTexts.OfferRent, rent);
        view.ListInfoTmp[1].Text = LanguageUtility.ToWords(RoomInfoTexts.OfferGrowth);
        view.ListInfoTmp[2].Text = LanguageUtility.Format(RoomInfoTexts.OfferHours, float.IsInteger(hours) ? $"{hours}" : $"{hours:F1}");
        view.BtnCost.Offer(ItemId.Cash, (uint)config.movein_cost);
        NativeMgr.PlayBannerAd(true);
    }

    private static void SetSigned(UIContractView view, bool isSigned)
    {
        view.ObjDone.Active = isSigned;
        view.BtnClose.Enabled = !isSigned;
        view.BtnCost.Root.Active = !isSigned;
        view.BtnAd.Node.Active = !isSigned;
        view.BtnAd.ShowAdvertMark();
        // Hidden in both states: sharing is offered only from the advert's callback, when the
        // advert has failed.
        view.BtnShare.Node.Active = false;
    }

    private void SignForCash()
    {
        // The check stands before TryPay, so a tap on a signed or closed card takes no cash.
        if (IsOfferOpen && _uIContractView.View.BtnCost.TryPay(EPurchaseWay.Contract)) ContractConfirm(isCash: true);
    }

    private void OnSigningAdvert(NativeCallbackObject result)
    {
        // The advert's result arrives later, when the card may be closed or already signed.
        if (!IsOfferOpen) return;
        if (result.adResult == ADResult.AD_Reward_Finished) ContractConfirm(isCash: false);
        else AdvertShare.OfferIfFailed(result, _uIContractView.View.BtnShare);
    }

    private void SignForShare()
    {
        if (!IsOfferOpen || !AdvertShare.TryShare()) return;
        ContractConfirm(isCash: false);
    }

    private void ContractConfirm(bool isCash)
    {
        // Comes first, as it makes IsOfferOpen false and so shuts out the other ways of signing.
        SetSigned(_uIContractView.View, true);
        EnterpriseData company = _companyModel.Company(_contractCompanyId);
        tCompany config = company.Config();
        // Read before the company settles and kept for the timer below, so that the introduction
        // rests on the state before this signing.
        bool isFirstSettle = company.FirstSettleTime == 0;
        if (isFirstSettle) _companyModel.AddScore(config.id, (uint)config.GetLv_company_grade(0, 0), isSave: false);

        uint[] employees = config.GetEmployee(0) ?? [];
        _tempEmployee.Clear();
        // Must run before the unlocking, as a GetTime of 0 marks those not met yet. An employee
        // without data compares as null and is left out.
        _tempEmployee.AddRange(employees.Where(id => _companyModel.GetEmployeeData(id)?.GetTime == 0));
        _companyModel.NotifyUnLockEmployee(employees, changeEmployeeEntity: false, isShowPopView: false, isSave: false);
        _companyModel.NotifyCompanySettle(_roomName, config.id);
        GameAnalytics.NewBusinessEvent(
            "com_introduction",
            ("com_id", config.id),
            ("com_name", LanguageUtility.ToWords(config.company_name)),
            ("com_grade", CompanyModel.GetCompanyGradeName(config.company_quality)),
            ("int_type", isCash ? "cash" : "reward"),
            ("cost_money", config.movein_cost));

        // The card can also be open without the room panel, and then there is nothing to redraw.
        if (IsPanelShown)
        {
            RefreshRoomEarn();
            CommonSetFurInfoData();
            DisplayCompanyState(refreshRequire: true);
        }

        HideCompanysView();
        TimerMgr.StartTimeTick(StampSeconds, _ =>
        {
            // If another offer was opened during the pause, it is left on screen; the card is
            // hidden only when no unsigned offer shows.
            if (!IsOfferOpen) HideContractView();
            // Sent only for a signing by advert or share.
            if (!isCash) EventEmitter.Emit(EventCollection.openTrialCardEvent);
            if (isFirstSettle) Introduce(config);
        });
    }

    /// <summary>Reveals a first-time tenant, then its people, then the score that it brought.</summary>
    private void Introduce(tCompany config)
    {
        FirstSettleCompanyEvent reveal = EventCollection.FirstSettleCompanyEvent;
        reveal.companyId = [config.id];
        // The callbacks chain the steps, so each waits for the one before. The tip names the same
        // grade value that ContractConfirm added to the score.
        reveal.callBack = () => _companyModel.ShowNewEmployee(_tempEmployee, () => TipScore(config.GetLv_company_grade(0, 0)));
        EventEmitter.Emit(reveal);
    }
}
