namespace Wexo.Game;

// Claiming a level that a tenant has earned. It opens from the room's marker, also while the panel is closed.
public sealed partial class RoomInfoController
{
    private readonly ViewSlot<UICompanyUpView> _uICompanyUpView;
    private string _companyUpRoomName = "";

    /// <summary>The company's whole score at a level of its present crown, as the list, the level's popup and the training tell it.</summary>
    private static int ScoreAt(EnterpriseData company, int lvl) => _companyModel.ScoreWithCrowns(company.Config(), company.CrownLvl, lvl);

    /// <summary>What reaching a level adds.</summary>
    private static (int Score, int Rent) GetUpScoreRent(tCompany config, uint crownLvl, int lvl) =>
        ((int)_companyModel.ScoreOfLevel(config, crownLvl, lvl), config.GetBaseRent(crownLvl, lvl) - config.GetBaseRent(crownLvl, lvl - 1));

    /// <summary>What each level of the company's present crown pays, if anything.</summary>
    private static (tItem Item, uint Count)? LevelReward(EnterpriseData company) =>
        company.Config().Getlv_company_grade_rewards(company.CrownLvl) is [uint id, uint count] && Table<tItem>.FindItemByID(id) is { } item
            ? (item, count)
            : null;

    private static string Plus(int amount) => $"+{BagController.SeparateNumberWithComma((uint)amount)}";

    private void WireCompanyUp(UICompanyUpView view)
    {
        view.BtnClose.OnClick(() => NotifyCompanyUp(isMaxGo: false), SoundId.LevelConfirm);
        view.BtnMaxClose.OnClick(() => NotifyCompanyUp(isMaxGo: false), SoundId.LevelConfirm);
        view.BtnMaxGo.OnClick(() => NotifyCompanyUp(isMaxGo: true), SoundId.LevelConfirm);
    }

    private void OnCompanyUpEvent(CompanyUpEvent tapped) => DisplayCompanyUpView(tapped.id, tapped.roomName);

    private void DisplayCompanyUpView(uint upId, string roomName)
    {
        if (_companyModel.GetCompanyData(upId) is not { } company || company.IsMaxLvl()) return;
        _companyUpRoomName = roomName;
        _uICompanyUpView.ShowLocked(view => RefreshCompanyUpView(view, company));
    }

    private static void RefreshCompanyUpView(UICompanyUpView view, EnterpriseData company)
    {
        tCompany config = company.Config();
        int next = company.Lvl + 1;
        view.CompanyId = company.Id;
        view.ShowCompany(company);

        (int rentBefore, int rentAfter) = (config.GetBaseRent(company.CrownLvl, company.Lvl), config.GetBaseRent(company.CrownLvl, next));
        (int scoreBefore, int scoreAfter) = (ScoreAt(company, company.Lvl), ScoreAt(company, next));
        view.AddRentVal = rentAfter - rentBefore;
        (view.TmpRentNum.Text, view.TmpRentNum1.Text) = (Plus(rentBefore), Plus(rentAfter));

        // A level whose score stands below the last one's adds none, and tells so.
        view.AddScoreVal = Math.Max(0, scoreAfter - scoreBefore);
        (view.TmpScore.Text, view.TmpScore1.Text) = (Plus(scoreBefore), Plus(scoreAfter));
        view.ListLvls.Earn(company.Lvl);

        (tItem Item, uint Count)? reward = LevelReward(company);
        view.TmpCashNum.Text = reward is null ? "" : $"X{reward.Value.Count}";
        view.ImgAward.Sprite = reward is null ? null : view.GetSprite(reward.Value.Item.icon);

        bool isVeryLast = company.IsMaxCrown() && next == config.expMax.Length;
        view.BtnClose.Node.Active = !isVeryLast;
        view.LayoutMax.Active = isVeryLast;
        NativeMgr.PlayBannerAd(true);
    }

    private void NotifyCompanyUp(bool isMaxGo)
    {
        if (!_uICompanyUpView.IsShown) return;

        string roomName = _companyUpRoomName;
        UICompanyUpView view = _uICompanyUpView.View;
        EnterpriseData company = _companyModel.Company(view.CompanyId);
        (int score, int rent) = (view.AddScoreVal, view.AddRentVal);

        // The level and its reward are one commit: whatever answers the level (a star it brings, say) may save at once, and a crash
        // after that save must not keep the level without the reward that comes with it.
        bool rewarded = false;
        DBLiteMgr.InOneCommit(() =>
        {
            _companyModel.GetCompanyLvlAward(company.Id, roomName);
            EventEmitter.Emit(EventCollection.refreshCashEarn);
            HideWithBanner(_uICompanyUpView);
            if (LevelReward(company) is not { } reward) return;

            rewarded = true;
            BagController.AddRewardAction(Confirm);
            BagController.AddItem(EAddWay.CompanyLvlUp, reward.Item.id, reward.Count, EShowType.Popup);
        });
        if (!rewarded) Confirm();

        void Confirm()
        {
            TipScoreAndRent(score, rent);
            if (!isMaxGo) return;
            RoomInfoModel.MaxCompanyTip = 1;
            JumpToRoom(roomName);
        }
    }
}
