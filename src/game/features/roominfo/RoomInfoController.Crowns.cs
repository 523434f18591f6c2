/*
 * The purchase starts in InitCompanyCrownView, which looks up the company by the static
 * crownComanyId, so that id and crownRoomName have to be set before the page opens. The view then
 * holds the company and the ticket price, which the refresh methods and BuyCrown read back.
 * BuyCrown pays, raises the crown and score, closes the page and queues popups in MultiplePop. The
 * first popup emits an event carrying the room name, and OnOpenCrownEftViewEvent answers it by
 * playing the effect on the room's sign until a timer hides it.
 */
namespace Wexo.Game;

// Buying a crown for a company at its last level, and the celebration that follows.
public sealed partial class RoomInfoController
{
    private const string CrownEffect = "crown";
    private const float CrownEffectSeconds = 3.5f;

    private readonly ViewSlot<UICompanyCrownView> _uICompanyCrownView;
    private readonly ViewSlot<UICompanyCrownEftView> _uICompanyCrownEftView = new();

    /// <summary>The company that <see cref="CrownPage"/> opens on.</summary>
    public static uint crownComanyId { get; set; }

    /// <summary>That company's room.</summary>
    public static string crownRoomName { get; set; } = "";

    private UICompanyCrownView CrownView => _uICompanyCrownView.View;

    private void WireCrown(UICompanyCrownView view)
    {
        view.BtnClose.OnClick(ClosView, Sounds.PanelCloses);
        view.BtnUp.OnClick(BuyCrown);
        view.BtnMore.OnClick(() => ShowItemWays(view.TicketCost.Item));
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.BtnUp);
    }

    private void InitCompanyCrownView()
    {
        // The page needs both a known company and a price of exactly two numbers, item and count.
        // With either lacking, it exits instead of showing.
        if (_companyModel.GetCompanyData(crownComanyId) is { } company
            && company.Config().GetCrown_Resources(company.CrownLvl) is [uint ticket, uint count])
        {
            _uICompanyCrownView.Show(view => DisplayCrownView(view, company, (ticket, count)));
        }
        else
        {
            Exit();
        }
    }

    private void DisplayCrownView(UICompanyCrownView view, EnterpriseData company, (uint Item, uint Count) cost)
    {
        GameAnalytics.NewBusinessEvent("crown_finish", ("crownpage", 1));
        tCompany config = company.Config();
        (view.enterpriseData, view.TicketCost) = (company, cost);
        view.ShowCompany(company);
        // Reads TicketCost back from the view, so the price has to be stored there first.
        RefreshCostInfo();
        RefreshCrownNum(company);
        view.ListLvls.Show(config.expMax.Length, config.expMax.Length);

        view.crownRewards.Clear();
        // Rewards are looked up by the crown about to be gained: at crown 1 this reads the rewards
        // of crown 2. A null result adds no rows, leaving just the score row below.
        foreach (uint[] reward in config.Getcrown_company_grade_reward(company.CrownLvl + 1) ?? [])
        {
            var item = Table<tItem>.Get(reward[0]);
            CrownRewardItem row = GetCrownRewardItem();
            row.icon.Sprite = view.GetSprite(item.icon);
            row.name.Text = $"{LanguageUtility.ToWords(item.name)}+{reward[1]}";
        }

        CrownRewardItem score = GetCrownRewardItem();
        score.icon.Sprite = view.GetSprite("icon_company");
        score.name.Text = LanguageUtility.Format(RoomInfoTexts.CrownScore, NextCrownScore(company));
    }

    /// <summary>The next free row of what the crown brings.</summary>
    private CrownRewardItem GetCrownRewardItem() => CrownView.crownRewards.Add();

    private void RefreshCrownNum(EnterpriseData data) => CrownView.ListCrown.ShowCrowns(data);

    private void ClosView()
    {
        if (IsOpen) Exit();
    }

    /// <summary>
    /// The present crown level serves as a zero-based index, so a company with no crown reads the
    /// first entry. Past the end of the array the result is 0, which BuyCrown takes as no score to
    /// add.
    /// </summary>
    private static uint NextCrownScore(EnterpriseData company) =>
        company.Config().crown_company_grade.ElementAtOrDefault((int)company.CrownLvl);

    private void RefreshCostInfo()
    {
        (uint ticket, uint needed) = CrownView.TicketCost;
        uint held = BagController.GetItemCount(ticket);
        CrownView.TmpTicketNum.Text = $"<color={(held < needed ? "#FF0000" : "#845423")}>{held}/{needed}</color>";
    }

    private void OnItemChange(BagItemNumChangeEvent change)
    {
        if (change.Items.Key == CrownView.TicketCost.Item) RefreshCostInfo();
    }

    private void BuyCrown()
    {
        if (!_uICompanyCrownView.IsShown) return;

        (uint ticket, uint needed) = CrownView.TicketCost;
        uint held = BagController.GetItemCount(ticket);
        // Holding 3 of 5 tickets opens the ways to get the item with 2 missing. The check also
        // keeps the unsigned subtraction from wrapping round.
        if (held < needed)
        {
            ShowItemWays(ticket, missing: needed - held);
            return;
        }

        MultiplePop.Init();
        AudioT.Play(SoundId.Crown);
        // Nothing is granted unless the payment goes through.
        if (!BagController.TryPurchase(EPurchaseWay.UpCrown, ticket, needed)) return;
        (EnterpriseData company, string roomName) = (CrownView.enterpriseData, crownRoomName);
        // Read before AddCrown, because the score is indexed by the crown level held before the
        // purchase.
        uint score = NextCrownScore(company);
        _companyModel.AddCrown(company.Id, 1);
        if (score != 0) _companyModel.AddScore(company.Id, score, isSave: true);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        CompanyModel.RefreshRoom(roomName);
        // Read after AddCrown, so the level is used without the + 1 that the page's preview needs.
        uint[][] rewards = company.Config().Getcrown_company_grade_reward(company.CrownLvl) ?? [];
        ClosView();

        MultiplePop.PushView(eVIEW_ID.eVIEW_ID_COMPANY_CROWN_EFT_VIEW, () =>
        {
            EventCollection.OpenCrownEftViewEvent.roomName = roomName;
            EventEmitter.Emit(EventCollection.OpenCrownEftViewEvent);
        });
        // Queued after the celebration and before the score tip, which sets the order of the
        // popups.
        GrantCrownRewards(rewards);
        if (score != 0) MultiplePop.PushCustom(() => TipScore((int)score));
        MultiplePop.Execute();
    }

    private static void GrantCrownRewards(uint[][] rewards)
    {
        if (rewards.Length == 0) return;
        foreach (uint[] reward in rewards)
        {
            // Items are added with EShowType.None, and a single reward view is queued after the
            // loop for them together.
            BagController.AddItem(EAddWay.CompanyCrownUp, reward[0], reward[1], EShowType.None);
            BagController.GetReward(reward[0], (reward[0], reward[1]), isSingle: false);
        }

        MultiplePop.PushView(eVIEW_ID.eVIEW_ID_REWARDSHOW_VIEW, BagController.ShowReward);
    }

    private void OnOpenCrownEftViewEvent(OpenCrownEftViewEvent crowned)
    {
        InitCrownEftView(crowned.roomName);
    }

    private void InitCrownEftView(string roomName) => _uICompanyCrownEftView.Show(_ => DisplayCrownEftView(roomName));

    private void HideCrownEftView() => _uICompanyCrownEftView.Hide();

    /// <summary>Lands the newest crown on the room's sign. Hiding the view lets the next popup come.</summary>
    private void DisplayCrownEftView(string roomName)
    {
        // With no room entity or no crown on its sign there is nothing to animate, so the view
        // hides at once and the queue can go on.
        if (RoomController.GetRoomEntity(roomName) is not { ListCrown: [Node first, ..] } room)
        {
            HideCrownEftView();
            return;
        }

        // The newest crown is the last active mark; when none is active, the first one stands in.
        Node crown = room.ListCrown.FindLast(mark => mark.Active) ?? first;
        Image picture = crown.Get<Image>()!;
        // The crown's picture stays hidden while the effect plays at its position, and the timer
        // shows it again.
        picture.Enabled = false;
        MoveCameraTo(crown.Position);
        room.ObjEft.At(CrownEffect).Position = crown.Position;
        room.SetEftStateByName(CrownEffect, true);
        TimerMgr.StartTimeTick(CrownEffectSeconds, _ =>
        {
            // The sign may be gone by the time the effect ends. The view is hidden either way, or
            // the popups behind it would keep waiting.
            if (crown.IsAlive())
            {
                picture.Enabled = true;
                room.SetEftStateByName(CrownEffect, false);
            }

            HideCrownEftView();
        });
    }
}
