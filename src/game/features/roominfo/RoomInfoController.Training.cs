/*
 * Lets the player pick materials for a company, previews the experience they would give, and
 * spends them. Each change of a pick goes through NotifyAddExp, which keeps the running sum in
 * _virtualExpAddVal and lights a highlight for each level gained. NotifyRealUp then takes that sum
 * and the lit highlights as its order: it counts the levels from them, so they must match the
 * picks when it runs. Purchase, experience and rewards are committed together, while the bar and
 * the celebration play afterwards under a lock. Slots without an ItemConfig are hidden and left
 * out throughout.
 */
namespace Wexo.Game;

// Picking training materials, and spending them.
public sealed partial class RoomInfoController
{
    private const float FillSeconds = 1;
    private const float LevelsSeconds = 1.7f;

    /// <summary>
    /// Filtered afresh on each pass, so it follows the slots' present configs.
    /// </summary>
    private IEnumerable<UIExpMatItem> Slots => Training.ListItem.Where(slot => slot.ItemConfig is not null);

    /// <summary>What a piece adds, or takes away when put back: less while the company's wishes are unmet.</summary>
    private int GetOffsetVal(int value) => _isSatisfy ? value : Math.Sign(value) * (int)MathF.Ceiling(_offsetVal * Math.Abs(value));

    private void OnItemAdd(UIExpMatItem slot)
    {
        if (slot.HadNum == 0)
        {
            ShowItemWays(slot.Config.item);
            return;
        }

        expInfo exp = GetCurAndMaxExp();
        // Stops at the number held and once the last level is reached. The piece that crosses the
        // line is allowed: at 95 of 100, a piece of 10 gives 105 and the next is refused.
        if (slot.PickNum >= slot.HadNum || _virtualExpAddVal + exp.curExp >= exp.totalExp) return;

        slot.ObjSelect.Active = true;
        slot.PickNum++;
        slot.ShowNum();
        NotifyAddExp(GetOffsetVal(slot.Config.property));
        RefreshBtnUp(0);
    }

    private void OnItemReduce(UIExpMatItem slot)
    {
        // PickNum is unsigned, so going below zero would wrap to a huge number.
        if (slot.PickNum == 0) return;

        slot.PickNum--;
        slot.ShowNum();
        if (slot.PickNum == 0) slot.ObjSelect.Active = false;
        // The worth is rounded on its absolute value, so putting back undoes adding exactly: at a
        // factor of 0.5 a piece of 25 adds 13 and takes away 13.
        NotifyAddExp(GetOffsetVal(-slot.Config.property));
        if (Training.BtnClear.Node.Active) RefreshAllAndClear(true);
        if (Slots.All(other => other.PickNum == 0)) RefreshBtnUp(1);
    }

    /// <summary>
    /// Picks from the first slot onwards until the last level is reached or the stock runs out.
    /// With 20 of 100 and five pieces worth 30, it takes three, for a sum of 90.
    /// </summary>
    private void PutAllMat()
    {
        _virtualExpAddVal = 0;
        expInfo exp = GetCurAndMaxExp();
        // All slots are emptied first, because the picking below may stop early and would leave
        // old picks in the later ones.
        foreach (UIExpMatItem slot in Slots)
        {
            slot.PickNum = 0;
            slot.ObjSelect.Active = false;
            slot.ShowNum();
        }

        (int sum, bool hasAny) = (0, false);
        foreach (UIExpMatItem slot in Slots.Where(slot => slot.HadNum > 0))
        {
            hasAny = true;
            while (slot.PickNum < slot.HadNum && sum + exp.curExp < exp.totalExp)
            {
                slot.PickNum++;
                sum += GetOffsetVal(slot.Config.property);
            }

            slot.ShowNum();
            slot.ObjSelect.Active = slot.PickNum > 0;
            if (sum + exp.curExp >= exp.totalExp) break;
        }

        if (!hasAny)
        {
            Tips.ShowTips(RoomInfoTexts.NoMaterials);
            return;
        }

        // The sum is announced once, on top of the total zeroed above, so the preview is not
        // redrawn for each piece.
        NotifyAddExp(sum);
        RefreshAllAndClear(false);
        RefreshBtnUp(0);
    }

    private void ClearAllMat()
    {
        _virtualExpAddVal = 0;
        RefreshLayout1();
        RefreshLayout2();
        RefreshBtn();
    }

    /// <summary>
    /// Starts the picking over: nothing picked, and the numbers held read anew from the bag.
    /// </summary>
    private void InitExpMatItem()
    {
        foreach (UIExpMatItem slot in Training.ListItem)
        {
            slot.Root.Active = slot.ItemConfig is not null;
            if (slot.ItemConfig is null) continue;

            slot.ObjSelect.Active = false;
            slot.ImgIcon.Sprite = Training.GetSprite(slot.ItemConfig.icon);
            slot.PickNum = 0;
            slot.HadNum = BagController.GetItemCount(slot.Config.item);
            slot.ShowNum();
        }
    }

    /// <summary>Previews what is picked now. A level counts once its threshold is passed, not when it is just reached.</summary>
    private void NotifyAddExp(int value)
    {
        // Kept at zero or above, whatever is put back.
        _virtualExpAddVal = Math.Max(0, _virtualExpAddVal + value);
        RefreshVirtualExp(_virtualExpAddVal);

        expInfo exp = GetCurAndMaxExp();
        int lvl = _enterpriseData.Lvl;
        if (exp.curExp >= exp.totalExp) return;
        // Nothing is picked any more, so the preview returns to the present level and no highlight
        // stays lit.
        if (_virtualExpAddVal < 1)
        {
            RefreshUpInfo(lvl);
            foreach (Node highlight in Training.Highlights) highlight.Active = false;
            return;
        }

        if (lvl >= exp.maxLvl)
        {
            RefreshUpInfo(lvl);
            return;
        }

        int reached = _enterpriseData.Exp + _virtualExpAddVal;
        // Levels already held are skipped. At level 2 with thresholds 10, 30, 60 and 100, 105
        // experience gains two levels, but exactly 100 gains only one.
        int gained = _enterpriseData.Config().expMax.Skip(lvl).Count(needed => needed < reached);
        RefreshUpInfo(lvl + gained);
        // In that example highlights 2 and 3 light up. With no level gained the range is empty and
        // all go dark.
        for (int i = 0; i < Training.Highlights.Length; i++) Training.Highlights[i].Active = i >= lvl && i <= lvl + gained - 1;
        if (gained > 0) RefreshAllAndClear(false);
    }

    /// <summary>
    /// Unlike InitExpMatItem, this updates only the numbers held and leaves the picks alone.
    /// </summary>
    private void OnItemRefresh(BagItemNumChangeEvent change)
    {
        if (!_tempPropIds.Contains(change.Items.Key)) return;

        foreach (UIExpMatItem slot in Training.ListItem)
        {
            slot.Root.Active = slot.ItemConfig is not null;
            if (slot.ItemConfig is null) continue;

            slot.HadNum = BagController.GetItemCount(slot.Config.item);
            slot.ShowNum();
        }
    }

    /// <summary>
    /// Spends the picks. The order matters: surplus goes back first, levels are read from the
    /// highlights, everything is paid in one commit, and only then are the sum and the slots reset.
    /// </summary>
    private void NotifyRealUp()
    {
        if (!_uICompanyExpMatView.IsShown) return;
        expInfo exp = GetCurAndMaxExp();
        // A full level has to be claimed before more experience can be bought.
        if (exp.curExp >= exp.curMaxExp)
        {
            Tips.ShowTips(RoomInfoTexts.ClaimLevelFirst);
            return;
        }

        if (_virtualExpAddVal < 0) return;

        // Holds off further input until the timer below lifts it, after the bar has had its time
        // to run.
        Training.ObjLock.Active = true;
        if (exp.curExp + _virtualExpAddVal > exp.curMaxExp) GiveBackSurplus(exp);

        EnterpriseData company = _enterpriseData;
        // Read before the experience is added, since the rewards are counted from the old level.
        int fromLvl = company.Lvl;
        // Copied into an array because the loop below darkens the very highlights that the query
        // reads.
        int[] reached = [.. Enumerable.Range(0, Training.Highlights.Length).Where(i => Training.Highlights[i].Active)];
        int gained = reached.Length;
        foreach (int i in reached)
        {
            Training.Highlights[i].Active = false;
            Training.ListLvls.Earn(i);
        }

        // The materials, the experience and levels that they buy and the levels' reward are one commit: whatever hears of the materials
        // may save at once (the task that counts them does), and a crash after that save must not keep them spent without the levels.
        Action? celebrate = null;
        DBLiteMgr.InOneCommit(() =>
        {
            foreach (UIExpMatItem slot in Slots.Where(slot => slot.PickNum > 0 && slot.HadNum > 0))
            {
                BagController.TryPurchase(EPurchaseWay.CompanyExpMat, slot.Config.item, slot.PickNum);
            }

            // exp was read before the experience is added, so the share is of the old level: 30
            // plus 20 of 80 gives 0.625.
            FillBar(gained, (float)(exp.curExp + _virtualExpAddVal) / exp.curMaxExp);
            _companyModel.AddCompanyExpByExpMat(company.Id, _expMatRoomName, gained, _virtualExpAddVal);
            celebrate = gained > 0 ? GrantLevels(company, fromLvl, gained) : null;
        });
        TimerMgr.StartTimeTick(gained > 0 ? LevelsSeconds : FillSeconds, _ =>
        {
            // The view may have been closed meanwhile; the celebration still runs, as its rewards
            // are already paid.
            _uICompanyExpMatView.Loaded?.ObjLock.Active = false;
            celebrate?.Invoke();
        });

        // Read again, because exp still holds the figures from before the commit.
        expInfo now = GetCurAndMaxExp();
        Training.TmpExp.Text = $"{now.curExp}/{now.curMaxExp}";
        _virtualExpAddVal = 0;
        RefreshData();
        RefreshVirtualExp(0);
        InitExpMatItem();
        RefreshBtn();
        // The room opens with the training, on its lease card when the lease has run out: that card waits beneath, and must
        // read the levels just gained once the training is closed.
        if (_uIReContractView.IsShown) Display_ReContract_View(_uIReContractView.View);
        // Training can be open without the room panel, which then has nothing to redraw.
        if (!IsPanelShown) return;
        RefreshRoomEarn();
        DisplayCompanyState(refreshRequire: true);
    }

    /// <summary>Puts back, from the last slot, the pieces whose whole worth would lie beyond the last level.</summary>
    private void GiveBackSurplus(expInfo exp)
    {
        foreach (UIExpMatItem slot in Slots.Where(slot => slot.PickNum > 0 && slot.HadNum > 0).Reverse())
        {
            // Negative: what the total loses for each piece put back.
            int c = GetOffsetVal(-slot.Config.property);
            for (uint picked = slot.PickNum; picked > 0; picked--)
            {
                // A piece stays if the total without it would not exceed the last level, since a
                // level counts only once passed. With a limit of 100, a total of 125 and pieces of
                // 10, two go back and 105 remains.
                if (exp.curExp + _virtualExpAddVal + c <= exp.totalExp) continue;
                slot.PickNum--;
                _virtualExpAddVal += c;
            }
        }
    }

    /// <summary>Runs the bar up to its new place, or to its end once for each level.</summary>
    private void FillBar(int levels, float fill)
    {
        Slider bar = Training.RealExp;
        // An earlier run still under way would pull the bar against this one.
        bar.KillTweens();
        _targetExpFillVal = levels == 0 ? fill : 1;
        Sequence run = new();
        // With levels gained the bar waits for one share before filling. Two levels give half a
        // second's wait, half a second to the end, a drop to zero and half a second to the end
        // again.
        if (levels == 0) run.Append(MoveTo(fill, FillSeconds));
        else run.AppendInterval(FillSeconds / levels);

        for (int i = 0; i < levels; i++)
        {
            // The first fill starts from where the bar stands; only the later ones start from
            // empty.
            if (i > 0) run.AppendCall(() => bar.Value = 0);
            run.Append(MoveTo(1, FillSeconds / levels));
        }

        run.For(bar).Then(() => _targetExpFillVal = 0);

        Tween MoveTo(float end, float seconds) => Tween.To(() => bar.Value, value => bar.Value = value, end, seconds);
    }

    /// <summary>Pays the levels' rewards now, and answers with what shows them.</summary>
    private static Action GrantLevels(EnterpriseData company, int fromLvl, int gained)
    {
        // Gathered now, one entry for each level: from level 3 with two gained, levels 4 and 5.
        // The tip later shows their sums.
        var gains = Enumerable.Range(fromLvl + 1, gained).Select(lvl => GetUpScoreRent(company.Config(), company.CrownLvl, lvl)).ToList();
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        // Without a reward item, only the tip of score and rent is left to show.
        if (LevelReward(company) is not { } reward) return Tip;

        (uint item, uint count) = (reward.Item.id, reward.Count * (uint)gained);
        // Added here, inside the caller's commit, and not in the returned action, which runs only
        // once the bar's time is up. A reward of 5 for two levels adds 10.
        BagController.AddItem(EAddWay.CompanyLvlUp, item, count);
        return () =>
        {
            BagController.GetReward(item, (item, count), isSingle: true);
            // Queued before ShowReward, so that the tip is in place when the reward is shown.
            BagController.AddRewardAction(Tip);
            BagController.ShowReward();
        };

        void Tip() => TipScoreAndRent(gains.Sum(gain => gain.Score), gains.Sum(gain => gain.Rent));
    }
}
