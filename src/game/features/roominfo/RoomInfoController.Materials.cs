/*
 * Fills the training dialog for one company: its rent, score, level and experience, the room's
 * wishes and the buttons. An event stores the room name and company, then shows the view, and
 * DisplayExpMatView resets the pick state before the refresh methods draw from those fields.
 * RefreshData must come with the base texts first, because the preview of the next level copies
 * them. GetCurAndMaxExp supplies the numbers for both experience bars, and the periodic update
 * redraws them while the dialog is shown.
 */
namespace Wexo.Game;

// The training dialog: what it shows of the company, and of the level that the picked materials reach.
public sealed partial class RoomInfoController
{
    private const string ReachedColour = TextColours.Good;
    private const string PresentColour = "#845423";

    private readonly ViewSlot<UICompanyExpMatView> _uICompanyExpMatView;
    private readonly List<uint> _tempPropIds = [];
    private string _expMatRoomName = "";
    private EnterpriseData _enterpriseData = null!;
    /// <summary>
    /// Set as the wishes are drawn; a room that is not found counts as unsatisfied.
    /// </summary>
    private bool _isSatisfy;

    /// <summary>The experience of the picked pieces, never below 0.</summary>
    private int _virtualExpAddVal;

    /// <summary>What a piece is worth while the company's wishes are unmet, as a share of its full worth.</summary>
    private float _offsetVal;

    /// <summary>0 while the bar follows the company; not 0 while applying runs it up.</summary>
    private float _targetExpFillVal;

    /// <summary>
    /// The last result of GetCurAndMaxExp, kept so that RefreshVirtualExp can divide by the same
    /// bar end that it has just read.
    /// </summary>
    private expInfo _curExpInfo;

    private UICompanyExpMatView Training => _uICompanyExpMatView.View;

    private void WireExpMat(UICompanyExpMatView view)
    {
        view.BtnClose.OnClick(HideCompanyExpMatView, Sounds.PanelCloses);
        view.BtnLottery.OnClick(() => SystemJump.NotifyJump([LinkId.Lottery]));
        // The callback below appends one id per table row, so without this a second wiring would
        // leave every id in the list twice.
        _tempPropIds.Clear();
        view.ListItem.Show(Table<tProp>.TableValues, (slot, prop, index) =>
        {
            (slot.Config, slot.ItemConfig) = (prop, Table<tItem>.FindItemByID(prop.item));
            slot.Root.Name = $"Item{index + 1}";
            slot.BtnClick.OnClick(() => OnItemAdd(slot));
            slot.BtnReduce.OnClick(() => OnItemReduce(slot));
            _tempPropIds.Add(prop.item);
        });

        view.BtnAll.OnClick(PutAllMat);
        view.BtnClear.OnClick(ClearAllMat);
        view.BtnUp.OnClick(NotifyRealUp);
        Array.ForEach([view.BtnAll, view.BtnClear, view.BtnUp], UIHelper.AddScaleAnimationToUIEventAdaptor);
    }

    private void OnDisplayExpMatViewEvent(DisplayExpMatViewEvent request)
    {
        // An unknown company leaves the room name and company as they were, and nothing opens.
        if (_companyModel.GetCompanyData(request.companyId) is not { } company) return;
        (_expMatRoomName, _enterpriseData) = (request.roomName, company);

        // The link that sends this opens the room panel too, which must come to lie beneath.
        if (IsOpen) _uIRoomInfoView.Load(_ => _uICompanyExpMatView.ShowLocked(DisplayExpMatView));
        else _uICompanyExpMatView.ShowLocked(DisplayExpMatView);
    }

    private void HideCompanyExpMatView() => _uICompanyExpMatView.Hide();

    private void DisplayExpMatView(UICompanyExpMatView view)
    {
        // A run-up still in progress would go on writing to the bar after RefreshBaseExp has set
        // it for the newly opened company.
        view.RealExp.KillTweens();
        _virtualExpAddVal = 0;
        // The table holds a percentage: 80 becomes 0.8.
        _offsetVal = tGlobal.Value(GlobalId.UnsatisfiedMaterialPercent) / 100f;
        _targetExpFillVal = 0;
        // Undoes the hiding that an opened lottery may have left behind.
        ActiveExpMatLvlEft(true);
        RefreshLayout1();
        RefreshLayout2();
        RefreshBtn();
        view.ObjLock.Active = false;
    }

    private void RefreshLayout1()
    {
        RefreshData();
        RefreshExpInfo();
    }

    private void RefreshLayout2()
    {
        ExpMat_InitCompanyRequire();
        InitExpMatItem();
    }

    private void RefreshBtn()
    {
        RefreshBtnUp(1);
        RefreshAllAndClear(true);
    }

    private void RefreshData()
    {
        // Goes first: RefreshUpInfo copies the rent and score texts that this writes.
        RefreshBaseData();
        // Passing the present level means that no level is reached, so the dialog opens without a
        // preview.
        RefreshUpInfo(_enterpriseData.Lvl);
    }

    private void RefreshExpInfo()
    {
        RefreshLvl();
        RefreshBaseExp();
        RefreshVirtualExp(0);
    }

    /// <summary>
    /// Experience and bar ends share one scale that does not restart at a level. With expMax of
    /// 100, 250, 450, level 1 and experience 120, the bar reads 120/250. Below the last level, Lvl
    /// must be a valid index into expMax; at the last level both numbers become the final end, so
    /// the bar is full and the index is not used.
    /// </summary>
    private expInfo GetCurAndMaxExp()
    {
        int[] bars = _enterpriseData.Config().expMax;
        _curExpInfo = _enterpriseData.IsMaxLvl()
            ? new expInfo(bars[^1], bars[^1], bars[^1], bars.Length)
            : new expInfo(Math.Clamp(_enterpriseData.Exp, 0, bars[^1]), bars[_enterpriseData.Lvl], bars[^1], bars.Length);
        return _curExpInfo;
    }

    private void RefreshBaseData()
    {
        Training.TmpRent.Text = $"{_enterpriseData.Config().GetBaseRent(_enterpriseData.CrownLvl, _enterpriseData.Lvl)}";
        Training.TmpScore.Text = $"{ScoreAt(_enterpriseData, _enterpriseData.Lvl)}";
        if (LevelReward(_enterpriseData) is { } reward) Training.ImgAward.Sprite = Training.GetSprite(reward.Item.icon);
    }

    /// <summary>
    /// A level counts as reached when targetLvl differs from the company's own. At the last level
    /// the upper values are hidden and the method returns before anything is computed for a level
    /// that does not exist.
    /// </summary>
    private void RefreshUpInfo(int targetLvl)
    {
        EnterpriseData company = _enterpriseData;
        bool isMax = company.IsMaxLvl();
        bool isReached = !isMax && targetLvl != company.Lvl;
        Training.TmpUpRent.Node.Active = Training.TmpUpScore.Node.Active = !isMax;
        Training.ObjAward.Active = false;
        // The reward's row is never closed up: the tiles below would jump under the finger as a pick reaches a level.
        Training.TmpAwardHint.Node.Active = !isReached;
        Training.TmpAwardHint.Text = LanguageUtility.ToWords(isMax ? RoomInfoTexts.TopLevel : RoomInfoTexts.PickToLevelUp);
        if (isMax) return;

        Training.ObjRentUp.Active = Training.ObjScoreUp.Active = isReached;
        Training.TmpUpRent.Color = Training.TmpUpScore.Color = GameKits.GetColor(isReached ? ReachedColour : PresentColour);
        Training.TmpUpRent.Text = isReached ? $"{company.Config().GetBaseRent(company.CrownLvl, targetLvl)}" : Training.TmpRent.Text;
        Training.TmpUpScore.Text = isReached ? $"{ScoreAt(company, targetLvl)}" : Training.TmpScore.Text;

        // A crown without a reward for its levels shows no reward at all.
        if (LevelReward(company) is not { } reward) return;
        Training.ObjAward.Active = isReached;
        // The reward is given per level: a count of 5 from level 2 to level 4 shows x10. The cast
        // to long keeps a large count from overflowing int.
        Training.TmpAward.Text = $"x{(long)reward.Count * (targetLvl - company.Lvl)}";
    }

    private void RefreshLvl()
    {
        Training.ListLvls.ShowLevels(_enterpriseData);
        // Turns off the highlight nodes themselves, whereas ActiveExpMatLvlEft switches only their
        // first child.
        foreach (Node highlight in Training.Highlights) highlight.Active = false;
    }

    private void RefreshBaseExp()
    {
        expInfo exp = GetCurAndMaxExp();
        Training.TmpExp.Text = $"{exp.curExp}/{exp.curMaxExp}";
        // The cast comes before the division; dividing the integers would give 0 for any
        // unfinished bar.
        Training.RealExp.Value = (float)exp.curExp / exp.curMaxExp;
    }

    /// <summary>
    /// The bar of the pick starts from zero too, so it includes the real experience: 120 owned and
    /// 50 picked of 250 gives 0.68, and the part past the real bar is the gain. A pick of 0 empties
    /// both bar and text.
    /// </summary>
    private void RefreshVirtualExp(int virtualExp)
    {
        // The left operand runs first and refreshes _curExpInfo, so the divisor belongs to the
        // same reading.
        Training.VirtualExp.Value = virtualExp > 0 ? (float)(virtualExp + GetCurAndMaxExp().curExp) / _curExpInfo.curMaxExp : 0;
        Training.TmpExpVirtual.Text = virtualExp > 0 ? $"+{virtualExp}" : "";
    }

    private void ExpMat_InitCompanyRequire()
    {
        // Both collections must be set before the list is shown, since the row callback reads
        // them. A missing room gives empty ones and so no rows.
        RoomEntity? room = RoomController.GetRoomEntity(_expMatRoomName);
        (_dicCompanyRequire, _listCategory) = (room?.GetCompanyRequire() ?? [], room?.GetRequireList() ?? []);
        Training.ScrollCompanyRequire.Show<RequireItem>(_listCategory.Count, (row, index) => ExpMat_RefreshCompanyRequire(index, row));
        _isSatisfy = room?.IsCompanyAllRequireSatisfy() ?? false;
        (string colour, uint state) = _isSatisfy ? (TextColours.Good, RoomInfoTexts.WishesMet) : (TextColours.Bad, RoomInfoTexts.WishesUnmet);
        Training.TmpTip.Text = $"{LanguageUtility.ToWords(RoomInfoTexts.Wishes)}(<color={colour}>{LanguageUtility.ToWords(state)}</color>)";
    }

    /// <summary>
    /// Each listed category has to be a key of the dictionary as well.
    /// </summary>
    private void ExpMat_RefreshCompanyRequire(int index, RequireItem row) =>
        row.Show(Training, _listCategory[index], _dicCompanyRequire[_listCategory[index]]);

    /// <summary>1: nothing picked; 0: something picked. At the last level the button reads MAX whatever is asked.</summary>
    private void RefreshBtnUp(int state)
    {
        // Overrides the caller, so no pick can enable the button at the last level.
        if (_enterpriseData.IsMaxLvl()) state = 2;
        Training.TmpUp.Text = state == 2 ? "MAX" : LanguageUtility.ToWords(RoomInfoTexts.Upgrade);
        Training.BtnUp.Enabled = state == 0;
        Training.BtnUp.Node.Children[0].Active = state != 0;
    }

    /// <summary>
    /// The two buttons exclude each other: one fills the pick, the other empties it. At the last
    /// level both are hidden.
    /// </summary>
    private void RefreshAllAndClear(bool showBtnAll)
    {
        Training.BtnAll.Node.Active = !_enterpriseData.IsMaxLvl() && showBtnAll;
        Training.BtnClear.Node.Active = !_enterpriseData.IsMaxLvl() && !showBtnAll;
    }

    private void Update_CompanyExpMat_1s()
    {
        // The view must be shown before the refreshes below reach into it.
        if (!_uICompanyExpMatView.IsShown) return;
        // Drawn again although the pick is unchanged, because the company's own experience
        // underneath may have grown.
        if (_virtualExpAddVal > 0) RefreshVirtualExp(_virtualExpAddVal);
        // While the run-up is on, writing the real value here would pull the bar back. The exact
        // comparison works because the field is reset to a literal 0.
        if (_targetExpFillVal == 0) RefreshBaseExp();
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
        // Switches a child and not the highlight, so the choice of which highlights are on
        // survives a visit to the lottery.
        foreach (Node highlight in Training.Highlights) highlight.Children[0].Active = active;
    }

    /// <summary>A company's experience, the end of its present bar, the end of its last, and its number of levels.</summary>
    private readonly record struct expInfo(int curExp, int curMaxExp, int totalExp, int maxLvl);
}
