namespace Wexo.Game;

// Picking training materials, and spending them.
public sealed partial class RoomInfoController
{
    private const float FillSeconds = 1;
    private const float LevelsSeconds = 1.7f;

    /// <summary>The levels that the preview promises, and so those that applying grants.</summary>
    private int _levelsPreviewed;
    private bool _isBarFilling;

    private int PickedExp => Training.ListItem.Sum(slot => (int)slot.PickNum * GetOffsetVal(slot));

    /// <summary>How far the picked materials go beyond the last level; negative while they fall short of it.</summary>
    private int Surplus => GetCurAndMaxExp().curExp + PickedExp - GetCurAndMaxExp().totalExp;

    /// <summary>The experience of one piece, which is less while the company's wishes are unmet.</summary>
    private int GetOffsetVal(UIExpMatItem slot) => _isSatisfy
        ? slot.Config.property
        : (int)Math.Ceiling(slot.Config.property * tGlobal.Value(GlobalId.UnsatisfiedMaterialPercent) / 100.0);

    private void OnItemAdd(UIExpMatItem slot)
    {
        if (slot.HadNum == 0)
        {
            ShowItemWays(slot.Config.item);
            return;
        }

        if (slot.PickNum >= slot.HadNum || Surplus >= 0) return;
        slot.Pick(slot.PickNum + 1);
        NotifyAddExp();
    }

    private void OnItemReduce(UIExpMatItem slot)
    {
        if (slot.PickNum == 0) return;
        slot.Pick(slot.PickNum - 1);
        NotifyAddExp();
        RefreshAllAndClear(showBtnAll: true);
    }

    private void PutAllMat()
    {
        if (Training.ListItem.All(slot => slot.HadNum == 0))
        {
            Tips.ShowTips(RoomInfoTexts.NoMaterials);
            return;
        }

        InitExpMatItem();
        foreach (UIExpMatItem slot in Training.ListItem)
        {
            if (Surplus < 0) slot.Pick((uint)Math.Ceiling((double)-Surplus / GetOffsetVal(slot)));
        }

        NotifyAddExp();
        RefreshAllAndClear(showBtnAll: false);
    }

    private void ClearAllMat()
    {
        Training.ListLvls.ShowLevels(_enterpriseData);
        ExpMat_InitCompanyRequire();
        StartPickingAfresh();
    }

    private void StartPickingAfresh()
    {
        InitExpMatItem();
        RefreshBaseData();
        RefreshBaseExp();
        NotifyAddExp();
        RefreshAllAndClear(showBtnAll: true);
    }

    private void InitExpMatItem()
    {
        foreach (UIExpMatItem slot in Training.ListItem) slot.Pick(0);
    }

    /// <summary>Previews what is picked now. A level counts once its threshold is passed, not when it is just reached.</summary>
    private void NotifyAddExp()
    {
        (int lvl, int picked) = (_enterpriseData.Lvl, PickedExp);
        int reached = _enterpriseData.Exp + picked;
        _levelsPreviewed = picked == 0 ? 0 : _enterpriseData.Config().expMax.Skip(lvl).Count(needed => needed < reached);
        for (int i = 0; i < Training.Highlights.Length; i++) Training.Highlights[i].Active = i >= lvl && i < lvl + _levelsPreviewed;
        RefreshVirtualExp();
        RefreshUpInfo(lvl + _levelsPreviewed);
        RefreshBtnUp();
        if (_levelsPreviewed > 0) RefreshAllAndClear(showBtnAll: false);
    }

    private void OnItemRefresh(BagItemNumChangeEvent change)
    {
        foreach (UIExpMatItem slot in Training.ListItem.Where(slot => slot.Config.item == change.Items.Key)) slot.Pick(slot.PickNum);
    }

    private void NotifyRealUp()
    {
        if (!_uICompanyExpMatView.IsShown) return;
        expInfo before = GetCurAndMaxExp();
        if (before.curExp >= before.curMaxExp)
        {
            Tips.ShowTips(RoomInfoTexts.ClaimLevelFirst);
            return;
        }

        GiveBackSurplus();
        (EnterpriseData company, int gained, int exp) = (_enterpriseData, _levelsPreviewed, PickedExp);
        int fromLvl = company.Lvl;
        Training.ObjLock.Active = true;
        for (int i = 0; i < gained; i++) Training.ListLvls.Earn(fromLvl + i);
        foreach (UIExpMatItem slot in Training.ListItem.Where(slot => slot.PickNum > 0))
        {
            BagController.TryPurchase(EPurchaseWay.CompanyExpMat, slot.Config.item, slot.PickNum);
        }

        FillBar(gained, before.FillWith(exp));
        Companies.AddCompanyExpByExpMat(company.Id, _expMatRoomName, gained, exp);
        Action? celebrate = gained > 0 ? GrantLevels(company, fromLvl, gained) : null;
        TimerMgr.StartTimeTick(gained > 0 ? LevelsSeconds : FillSeconds, _ =>
        {
            _uICompanyExpMatView.Loaded?.ObjLock.Active = false;
            celebrate?.Invoke();
        });

        StartPickingAfresh();
        if (!IsPanelShown) return;
        RefreshRoomEarn();
        DisplayCompanyState(refreshRequire: true);
    }

    /// <summary>Unpicks, dearest first, the pieces that would go to waste altogether.</summary>
    private void GiveBackSurplus()
    {
        foreach (UIExpMatItem slot in Training.ListItem.Reverse())
        {
            while (slot.PickNum > 0 && Surplus > GetOffsetVal(slot)) slot.Pick(slot.PickNum - 1);
        }
    }

    /// <summary>Runs the bar up to its new place, or to its end once for each level.</summary>
    private void FillBar(int levels, float fill)
    {
        Slider bar = Training.RealExp;
        bar.KillTweens();
        _isBarFilling = true;
        Sequence run = new();
        if (levels == 0) run.Append(MoveTo(fill, FillSeconds));
        else run.AppendInterval(FillSeconds / levels);

        for (int i = 0; i < levels; i++)
        {
            if (i > 0) run.AppendCall(() => bar.Value = 0);
            run.Append(MoveTo(1, FillSeconds / levels));
        }

        run.For(bar).Then(() =>
        {
            _isBarFilling = false;
            RefreshBaseExp();
        });

        Tween MoveTo(float end, float seconds) => Tween.To(() => bar.Value, value => bar.Value = value, end, seconds);
    }

    /// <summary>Pays the levels' rewards now, and answers with what shows them.</summary>
    private static Action GrantLevels(EnterpriseData company, int fromLvl, int gained)
    {
        var gains = Enumerable.Range(fromLvl + 1, gained).Select(lvl => GetUpScoreRent(company.Config(), company.CrownLvl, lvl)).ToList();
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        if (LevelReward(company) is not { } reward) return Tip;

        (uint item, uint count) = (reward.Item.id, reward.Count * (uint)gained);
        BagController.AddItem(EAddWay.CompanyLvlUp, item, count);
        return () =>
        {
            BagController.GetReward(item, (item, count), isSingle: true);
            BagController.AddRewardAction(Tip);
            BagController.ShowReward();
        };

        void Tip() => TipScoreAndRent(gains.Sum(gain => gain.Score), gains.Sum(gain => gain.Rent));
    }
}
