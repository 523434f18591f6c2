/*
 * Runs the page of one manager, from the request that opens it to buying, training and settling.
 * OnPEDetailEvent keeps the manager in _peInfoDetail and shows the view; DisplayPEDetailView then
 * fills the fixed texts, and RefreshPEState draws what depends on level and state. The buy, train
 * and settle buttons check the manager's state again when clicked, pay where there is a price, and
 * leave the change itself to Staff.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// One manager's page, where they are recruited, trained and settled.
public sealed partial class PropertyPersonController
{
    private const int BoughtHere = 1;

    /// <summary>By <see cref="EPEDetailTab"/>.</summary>
    private static readonly uint[] DetailTabTexts = [0, ManagerTexts.StatsTab, ManagerTexts.AboutTab, ManagerTexts.SkinTab];

    private readonly ViewSlot<UIPEDetailView> _uIPEDetailView;
    /// <summary>
    /// Starts as a blank entry and is replaced on each request. The button handlers read it when
    /// clicked, so wiring the view once serves whichever manager is open.
    /// </summary>
    private PEInfo _peInfoDetail = new();

    private UIPEDetailView Detail => _uIPEDetailView.View;

    /// <summary>
    /// Guards the reads of level + 1 below, since the top level has no next entry.
    /// </summary>
    private bool CanTrain => _peInfoDetail.IsRecruited && !_peInfoDetail.IsMaxLvl();

    /// <summary>
    /// Indexed by the level held now: at level 3, entry 3 is the price of reaching level 4. Read it
    /// only while CanTrain holds.
    /// </summary>
    private (uint Item, uint Count) TrainingCost =>
        (_peInfoDetail.Config().consume_resource[_peInfoDetail.Lvl], _peInfoDetail.Config().consume_num[_peInfoDetail.Lvl]);

    /// <summary>
    /// Needs a next level to exist. Offline limits are kept in seconds and shown in hours: going
    /// from 7200 to 9000 is a gain of 1800 / 3600 = 0.5, and the double unit keeps that fraction.
    /// </summary>
    private static string AttributeWithGain(uint attribute, uint lvl)
    {
        (int[] now, int[] next) = (Staff.GetAttribute(attribute, lvl)!, Staff.GetAttribute(attribute, lvl + 1)!);
        double unit = (ValueProperty)now[0] == ValueProperty.OfflineLimit ? DateTimeExtensions.SecondsPerHour : 1;
        int shown = tAttribute.Gain((ValueProperty)now[0], now[1]);
        return LanguageUtility.Format(Table<tAttribute>.Get(attribute).introduce, shown / unit, (next[1] - now[1]) / unit);
    }

    /// <summary>
    /// Entries 1 to 3 each go in as a pair, the value now and its growth: 10 now and 12 next are
    /// passed as 10 and 2. Both levels must exist.
    /// </summary>
    private static string SkillWithGain(uint skill, uint lvl)
    {
        (int[] now, int[] next) = (Staff.GetSkill(skill, lvl)!, Staff.GetSkill(skill, lvl + 1)!);
        return LanguageUtility.Format(
            Table<tSkill>.Get(skill).skill_txt, now[1], next[1] - now[1], now[2], next[2] - now[2], now[3], next[3] - now[3]);
    }

    private void WireDetail(UIPEDetailView view)
    {
        view.BtnClose.OnClick(ExitPEDetailView, Sounds.PanelCloses);
        view.BtnBuy.OnClick(BuyPE);
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.BtnTrain);
        view.BtnTrain.OnClick(TrainPE);
        view.BtnShop.OnClick(() => SystemJump.NotifyJump(_peInfoDetail.Config().link));
        view.BtnSettle.OnClick(SettlePE);
        view.ListDetailTab.Show([EPEDetailTab.Atb, EPEDetailTab.Introduce], (tab, page) =>
        {
            tab.InitInfo(page, LanguageUtility.ToWords(DetailTabTexts[(int)page]));
            tab.BtnClick.OnClick(() => OnTabClick(page));
        });
    }

    private void ExitPEDetailView() => _uIPEDetailView.Hide();

    private void OnPEDetailEvent(PEDetailEvent request)
    {
        if (Staff.GetPEInfo(request.id) is not { } info) return;

        // Set before the view is shown, because DisplayPEDetailView draws from it.
        _peInfoDetail = info;
        _uIPEDetailView.ShowLocked(DisplayPEDetailView);
    }

    private void DisplayPEDetailView(UIPEDetailView view)
    {
        tManager row = _peInfoDetail.Config();
        view.TmpName.Text = LanguageUtility.ToWords(row.name);
        view.TmpJob.Text = LanguageUtility.ToWords(row.type_name);
        view.TmpDesc.Text = LanguageUtility.ToWords(row.introduce2);
        view.TmpWork.Text = LanguageUtility.ToWords(row.work_txt);
        view.ImgIcon.Sprite = view.GetSprite(row.icon);
        RefreshPEState();
        // Opens on the attributes each time, whichever tab was left open for the last manager.
        OnTabClick(EPEDetailTab.Atb);
    }

    private void OnTabClick(EPEDetailTab page)
    {
        Detail.ObjAtb.Active = page == EPEDetailTab.Atb;
        Detail.ObjIntroduce.Active = page == EPEDetailTab.Introduce;
        Detail.ObjSkin.Active = page == EPEDetailTab.Skin;
        foreach (UIPEDetailTab tab in Detail.ListDetailTab) tab.Select(tab.EPEDetailTab == page);
    }

    private void RefreshPEState()
    {
        Detail.ListLvl.Show(_peInfoDetail);
        ShowAbilities(_peInfoDetail.Config(), _peInfoDetail.Lvl);
        ShowActions(_peInfoDetail.Config(), _peInfoDetail.State);
    }

    private void ShowAbilities(tManager row, uint lvl)
    {
        Detail.TmpScore.Text = LanguageUtility.Format(CommonTexts.Score, row.grade[lvl]);
        // With grades 120 now and 150 next this reads (+30). It is empty when no training is
        // possible.
        Detail.TmpNextScore.Text = CanTrain ? $"(+{row.grade[lvl + 1] - row.grade[lvl]})" : "";
        Detail.ImgAtbIcon.Sprite = Detail.GetSprite(Table<tAttribute>.Get(row.property).icon);
        Detail.TmpAtb.Text = CanTrain ? AttributeWithGain(row.property, lvl) : Staff.GetAttributeDesc(row.property, lvl);
        // A skill of 0 means the manager has none. Icon and text are hidden, and the return below
        // keeps 0 from being looked up in the skill table.
        Detail.ImgSkiIcon.Node.Active = Detail.TmpSkill.Node.Active = row.skill != 0;
        if (row.skill == 0) return;

        Detail.ImgSkiIcon.Sprite = Detail.GetSprite(Table<tSkill>.Get(row.skill).icon);
        Detail.TmpSkill.Text = CanTrain ? SkillWithGain(row.skill, lvl) : Staff.GetSkillDesc(row.skill, lvl);
    }

    private void ShowActions(tManager row, EPEState state)
    {
        // The buy button and the shop button both need a manager still to be recruited; this one
        // also needs the BoughtHere way of getting and no positive AD_get.
        Detail.ObjBuy.Active = state == EPEState.Cruit && row is { get_type: BoughtHere, AD_get: <= 0 };
        Detail.BtnShop.Node.Active = state == EPEState.Cruit && row.IsSoldInShop();
        Detail.ObjTrain.Active = CanTrain;
        Detail.BtnMax.Active = _peInfoDetail.IsMaxLvl();
        Detail.BtnSettle.Node.Active = state == EPEState.Arrange;
        if (Detail.ObjBuy.Active)
        {
            // consume_get holds the item's id first and the amount second, as BuyPE also reads it.
            Detail.ImgCost.Sprite = Detail.GetSprite(Table<tItem>.Get(row.consume_get[0]).icon);
            Detail.TmpCost.Text = BagController.SeparateNumberWithComma(row.consume_get[1]);
        }
        else if (CanTrain)
        {
            Detail.ImgTrain1.Sprite = Detail.ImgTrain2.Sprite = Detail.GetSprite(Table<tItem>.Get(TrainingCost.Item).icon);
            Detail.TmpTrainCost.Text = $"x{TrainingCost.Count}";
            ShowTrainingItemsHeld();
        }
    }

    /// <summary>
    /// Kept apart from ShowActions so that a change in the bag redraws just this number.
    /// </summary>
    private void ShowTrainingItemsHeld() => Detail.TmpTrainHad.Text = $"{BagController.GetItemCount(TrainingCost.Item)}";

    private void OnBagItemNumChangeEvent()
    {
        // The bag can change while the page is closed or shows someone who can't be trained, and
        // then there is no count to redraw.
        if (_uIPEDetailView.IsShown && CanTrain) ShowTrainingItemsHeld();
    }

    private void BuyPE()
    {
        // The state may have changed since the button was drawn, so a second click after a
        // purchase must not pay again.
        if (_peInfoDetail.State != EPEState.Cruit) return;

        uint[] price = _peInfoDetail.Config().consume_get;
        if (BagController.TryPurchase(EPurchaseWay.PECruit, price[0], price[1])) Staff.NotifyCruit(_peInfoDetail.Id);
        else Tips.ShowTips(ManagerTexts.CannotPay);
    }

    private void TrainPE()
    {
        // Stops a payment at the top level, and keeps TrainingCost from reading a price for a
        // level that can't be trained.
        if (!CanTrain) return;

        (uint item, uint need) = TrainingCost;
        uint have = BagController.GetItemCount(item);
        // On failure the player is shown ways to get the shortfall: needing 10 and holding 4 asks
        // for 6. The counts are unsigned, so the subtraction relies on have being below need.
        if (BagController.TryPurchase(EPurchaseWay.PECruit, item, need)) Staff.NotifyTrain(_peInfoDetail.Id);
        else ItemWayController.OpenFor(item, need - have);
    }

    private void SettlePE()
    {
        if (_peInfoDetail.State != EPEState.Arrange) return;

        (string place, int slot) = Staff.HasEmptyPos(_peInfoDetail);
        // An empty place name means that no post is free. The player is then asked about replacing
        // the manager that GetLowerPEID picks.
        if (place.Length > 0) Staff.NotifySettle(_peInfoDetail.Id, place, slot, isNewHire: true);
        else AskWhomToReplace(_peInfoDetail.Id, Staff.GetLowerPEID(_peInfoDetail));
    }
}
