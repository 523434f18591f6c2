namespace Wexo.Game;

// The end of a contract: renewing one that has run out, and cancelling one early.
public sealed partial class RoomInfoController
{
    private const int AffordableOutline = 0;
    private const int ShortOutline = 1;

    private readonly ViewSlot<UIReContractView> _uIReContractView;

    private static void LetTenantGo(string roomName, uint companyId)
    {
        _companyModel.NotifyCompanyQuit(roomName, companyId);
        _dialogModel.SecretaryReceiveMessage("secretary_warning_angry", false, companyId, roomName);
    }

    private void WireReContract(UIReContractView view)
    {
        view.BtnClose.OnClick(Exit, Sounds.PanelCloses);
        view.BtnCost.Btn.OnClick(() => Renew(view));
        view.BtnReInvite.OnClick(() => ReInvite(view));
    }

    private void Display_ReContract_View(UIReContractView view)
    {
        if (_companyModel.GetCompanyData(_roomModel.GetRoomData(_roomName)?.CompanyId ?? 0) is not { } company)
        {
            Exit();
            return;
        }

        tCompany config = company.Config();
        int rent = config.GetBaseRent(company.CrownLvl, company.Lvl);
        view.CompanyId = company.Id;
        view.ShowCompany(company);
        view.ImgGrade.Sprite = GradeIcon(view, config);
        ShowProgress(company, view.Slider, view.TmpPro);
        if (company.IsMaxLvl()) view.Slider.Value = 1;
        view.TmpDes.Text = company.IsMaxLvl()
            ? LanguageUtility.Format(RoomInfoTexts.RentNow, rent)
            : LanguageUtility.Format(RoomInfoTexts.RentNowAndNext, rent, config.GetBaseRent(company.CrownLvl, company.Lvl + 1));
        view.ObjMaxTip.Node.Active = _companyModel.IsCompanyAllMax(company.Id);
        view.ObjMaxTip.lang = _companyModel.HasCompanyToGrow() ? RoomInfoTexts.FullyGrown : RoomInfoTexts.FullyGrownNoneToGrow;
        view.BtnCost.Offer(ItemId.Cash, (uint)config.movein_cost);
        NativeMgr.PlayBannerAd(true);
    }

    private void Renew(UIReContractView view)
    {
        if (!_uIReContractView.IsShown || !view.BtnCost.TryPay(EPurchaseWay.ReContract)) return;
        _companyModel.NotifyCompanyReContract(_roomName, view.CompanyId);
        Exit();
    }

    /// <summary>The company leaves at once, and the list opens for the office it left.</summary>
    private void ReInvite(UIReContractView view)
    {
        if (!_uIReContractView.IsShown) return;
        LetTenantGo(_roomName, view.CompanyId);
        HideReContractView();
        if (IsPanelShown)
        {
            RefreshRoomEarn();
            DisplayCompanyState(refreshRequire: false);
        }

        CreateCompanysView(_roomName);
    }

    private void HideReContractView() => HideWithBanner(_uIReContractView);

    private void WireContractCancel(UIContractCancel block)
    {
        block.BtnClose.OnClick(HideContract);
        block.BtnFree.OnClick(ContractCancel);
        block.BtnCost.Btn.OnClick(() =>
        {
            if (!_companyModel.IsCompanyInContract(Room.CompanyId)) OfferRenewalOverPanel();
            else if (block.BtnCost.TryPay(EPurchaseWay.ContractCancel)) ContractCancel();
        });
    }

    private void Display_UIContractCancel(uint companyId)
    {
        if (_companyModel.GetCompanyData(companyId) is not { } company) return;

        // A contract that has run out is not ended early for diamonds: it is renewed or let go on the lease card, as from the
        // room's badge in the tower.
        if (!_companyModel.IsCompanyInContract(companyId))
        {
            OfferRenewalOverPanel();
            return;
        }

        UIContractCancel block = Panel.UIContractCancel;
        bool isFree = _companyModel.IsCompanyAllMax(companyId);
        block.Root.Active = true;
        ShowTimeLeft(block, company);
        // The hand points at the free end only for a fully grown company, and the words say why: it can grow no more, so a new
        // tenant adds more score, while it keeps what it won for a later contract. When every company that could move in is a
        // tenant already or fully grown too, they promise no more score.
        uint words = !isFree ? RoomInfoTexts.EndingEarly
            : _companyModel.HasCompanyToGrow() ? RoomInfoTexts.EndingFree : RoomInfoTexts.EndingFreeNoneToGrow;
        block.TmpDes.Text = LanguageUtility.ToWords(words);
        block.BtnFree.Node.Active = isFree;
        block.BtnCost.Root.Active = !isFree;
        block.BtnCost.Offer(ItemId.Diamond, tGlobal.Value(GlobalId.CancelContractDiamonds));
        block.BtnCost.TmpCost.Outline = Panel.MatTemplate.materials[block.BtnCost.Btn.Enabled ? AffordableOutline : ShortOutline];
        if (isFree) SetHandPos(block.BtnFree.Node, SmallHand);
        else HideHand();
    }

    /// <summary>Hours and minutes on one line beside the label, in every language; the minutes are whole ones, cut down.</summary>
    private static void ShowTimeLeft(UIContractCancel block, EnterpriseData company)
    {
        long left = Math.Max(0, company.ContractTime - DateTimeExtensions.NowSeconds());
        block.TmpTime.Text = $"{left / DateTimeExtensions.SecondsPerHour}H {left % DateTimeExtensions.SecondsPerHour / 60}M";
    }

    /// <summary>The open block counts down; when the contract runs out under it, the lease card takes its place.</summary>
    private void RefreshContractCancel()
    {
        UIContractCancel block = Panel.UIContractCancel;
        if (!block.Root.Active) return;

        if (_companyModel.GetCompanyData(Room.CompanyId) is not { } company) HideContract();
        else if (!_companyModel.IsCompanyInContract(company.Id)) OfferRenewalOverPanel();
        else ShowTimeLeft(block, company);
    }

    /// <summary>The lease card over the room panel.</summary>
    private void OfferRenewalOverPanel()
    {
        HideContract();
        _uIReContractView.ShowLocked(Display_ReContract_View);
    }

    private void ContractCancel()
    {
        LetTenantGo(Room.RoomName, Room.CompanyId);
        RefreshRoomEarn();
        DisplayCompanyState(refreshRequire: false);
        HideContract();
    }

    private void HideContract()
    {
        HideHand();
        Panel.UIContractCancel.Root.Active = false;
    }
}
