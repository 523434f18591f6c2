namespace Wexo.Game;

// The training dialog: what it shows of the company, and of the level that the picked materials reach.
public sealed partial class RoomInfoController
{
    private readonly ViewSlot<UICompanyExpMatView> _uICompanyExpMatView;
    private string _expMatRoomName = "";
    private EnterpriseData _enterpriseData = null!;
    private bool _isSatisfy;

    private UICompanyExpMatView Training => _uICompanyExpMatView.View;

    private void WireExpMat(UICompanyExpMatView view)
    {
        view.BtnClose.OnClick(() => _uICompanyExpMatView.Hide(), Sounds.PanelCloses);
        view.BtnLottery.OnClick(() => SystemJump.NotifyJump([LinkId.Lottery]));
        view.BtnAll.OnClick(PutAllMat);
        view.BtnClear.OnClick(ClearAllMat);
        view.BtnUp.OnClick(NotifyRealUp);
        Array.ForEach([view.BtnAll, view.BtnClear, view.BtnUp], UIHelper.AddScaleAnimationToUIEventAdaptor);

        view.ListItem.Show(Table<tProp>.TableValues.Where(prop => Table<tItem>.ContainsID(prop.item)), (slot, prop, index) =>
        {
            slot.Config = prop;
            slot.Root.Name = $"Item{index + 1}";
            slot.ImgIcon.Sprite = view.GetSprite(Table<tItem>.Get(prop.item).icon);
            slot.BtnClick.OnClick(() => OnItemAdd(slot));
            slot.BtnReduce.OnClick(() => OnItemReduce(slot));
        });
    }

    private void OnDisplayExpMatViewEvent(DisplayExpMatViewEvent request)
    {
        if (Companies.GetCompanyData(request.companyId) is not { } company) return;
        (_expMatRoomName, _enterpriseData) = (request.roomName, company);

        // The link that sends this opens the room panel too, which must come to lie beneath.
        if (IsOpen) _uIRoomInfoView.Load(_ => ShowLocked(_uICompanyExpMatView, DisplayExpMatView));
        else ShowLocked(_uICompanyExpMatView, DisplayExpMatView);
    }

    private void DisplayExpMatView(UICompanyExpMatView view)
    {
        view.RealExp.KillTweens();
        view.ObjLock.Active = false;
        _isBarFilling = false;
        ActiveExpMatLvlEft(true);
        ClearAllMat();
    }

    private expInfo GetCurAndMaxExp()
    {
        int[] bars = _enterpriseData.Config().expMax;
        return _enterpriseData.IsMaxLvl()
            ? new expInfo(bars[^1], bars[^1], bars[^1])
            : new expInfo(Math.Clamp(_enterpriseData.Exp, 0, bars[^1]), bars[_enterpriseData.Lvl], bars[^1]);
    }

    private void RefreshBaseData()
    {
        Training.TmpRent.Text = $"{_enterpriseData.Config().GetBaseRent(_enterpriseData.CrownLvl, _enterpriseData.Lvl)}";
        Training.TmpScore.Text = $"{ScoreAt(_enterpriseData, _enterpriseData.Lvl)}";
    }

    private void RefreshUpInfo(int targetLvl)
    {
        EnterpriseData company = _enterpriseData;
        int gained = targetLvl - company.Lvl;
        Training.TmpUpRent.Node.Active = Training.TmpUpScore.Node.Active = !company.IsMaxLvl();
        Training.ObjRentUp.Active = Training.ObjScoreUp.Active = gained > 0;
        Training.TmpUpRent.Color = Training.TmpUpScore.Color = GameKits.GetColor(gained > 0 ? "#58bf56" : "#845423");
        Training.TmpUpRent.Text = $"{company.Config().GetBaseRent(company.CrownLvl, targetLvl)}";
        Training.TmpUpScore.Text = $"{ScoreAt(company, targetLvl)}";

        Training.ObjAward.Active = false;
        if (gained == 0 || LevelReward(company) is not { } reward) return;
        Training.ObjAward.Active = true;
        Training.ImgAward.Sprite = Training.GetSprite(reward.Item.icon);
        Training.TmpAward.Text = $"x{reward.Count * gained}";
    }

    private void RefreshBaseExp()
    {
        expInfo exp = GetCurAndMaxExp();
        Training.TmpExp.Text = $"{exp.curExp}/{exp.curMaxExp}";
        if (!_isBarFilling) Training.RealExp.Value = exp.FillWith(0);
    }

    private void RefreshVirtualExp()
    {
        int picked = PickedExp;
        Training.VirtualExp.Value = picked > 0 ? GetCurAndMaxExp().FillWith(picked) : 0;
        Training.TmpExpVirtual.Text = picked > 0 ? $"+{picked}" : "";
    }

    private void ExpMat_InitCompanyRequire()
    {
        RoomEntity? room = RoomController.GetRoomEntity(_expMatRoomName);
        RequireItem.ShowAll(Training, Training.ScrollCompanyRequire, room);
        _isSatisfy = room?.IsCompanyAllRequireSatisfy() ?? false;
        (string colour, uint state) = _isSatisfy ? ("#6bc566", RoomInfoTexts.WishesMet) : ("#ff8181", RoomInfoTexts.WishesUnmet);
        Training.TmpTip.Text = $"{LanguageUtility.ToWords(RoomInfoTexts.Wishes)}(<color={colour}>{LanguageUtility.ToWords(state)}</color>)";
    }

    private void RefreshBtnUp()
    {
        bool isMax = _enterpriseData.IsMaxLvl();
        Training.TmpUp.Text = isMax ? "MAX" : LanguageUtility.ToWords(RoomInfoTexts.Upgrade);
        Training.BtnUp.Enabled = !isMax && PickedExp > 0;
        Training.BtnUp.Node.Children[0].Active = !Training.BtnUp.Enabled;
    }

    private void RefreshAllAndClear(bool showBtnAll)
    {
        Training.BtnAll.Node.Active = !_enterpriseData.IsMaxLvl() && showBtnAll;
        Training.BtnClear.Node.Active = !_enterpriseData.IsMaxLvl() && !showBtnAll;
    }

    private void Update_CompanyExpMat_1s()
    {
        if (!_uICompanyExpMatView.IsShown) return;
        RefreshVirtualExp();
        RefreshBaseExp();
    }

    /// <summary>The highlights would shine through the lottery, which opens over this dialog.</summary>
    private void CheckRoomInfoOnShowFinished(SomeViewStatusChange change)
    {
        if (change is { ViewId: eVIEW_ID.eVIEW_ID_ROOM_INFO_VIEW, status: SomeViewStatusChange.Status.Showed }) UIManager.UnlockInput();
        if (change.ViewId != eVIEW_ID.eVIEW_ID_LOTTERY_VIEW || !_uICompanyExpMatView.IsShown) return;
        if (change.status == SomeViewStatusChange.Status.Showed) ActiveExpMatLvlEft(false);
        if (change.status == SomeViewStatusChange.Status.Hided) ActiveExpMatLvlEft(true);
    }

    private void ActiveExpMatLvlEft(bool active)
    {
        foreach (Node highlight in Training.Highlights) highlight.Children[0].Active = active;
    }

    /// <summary>A company's experience, the end of its present bar, and the end of its last.</summary>
    private readonly record struct expInfo(int curExp, int curMaxExp, int totalExp)
    {
        public float FillWith(int more) => (float)(curExp + more) / curMaxExp;
    }
}
