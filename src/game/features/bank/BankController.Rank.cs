/*
 * Fills the rich list and the player's own page, and pays stars for the entries ranked below the
 * player. RefreshRank and RefreshMine run from their tabs and read the rank anew from PhoneModel.
 * A rank is a place in the list counted from 0, with the player among the entries. GetRankReward
 * marks each entry as it adds up the stars, then redraws the own page and recounts the badges.
 */
namespace Wexo.Game;

// The rich list and the player's own page.
public sealed partial class BankController
{
    private void RefreshRank()
    {
        BankRankPage page = ShowPage(_uIBankView.View.rankPage, PhoneTexts.RankTitle);
        page.bossIcon.Sprite = RoleIcon;
        page.bossName.Text = BossLook.Name;
        page.rankTmp.Text = $"{Phone.GetRank() + 1}";
        RefreshScroll(page);
    }

    private void RefreshScroll(BankRankPage page) => page.rankScroll.Show<BankRankRow>(Phone.GetRankList().Count, UpdateItem);

    private void UpdateItem(BankRankRow row, int index)
    {
        RankItem entry = Phone.GetRankList()[index];
        bool isPlayer = index == Phone.GetRank();
        row.Highlight.Enabled = isPlayer;
        row.Name.Text = entry.name;
        row.Wealth.Text = entry.value.ToDisplayString();
        row.Rank.Text = $"{index + 1}";
        // The player's head comes from the icon chosen in RefreshBank; other entries name their
        // own avatar.
        row.Head.Sprite = isPlayer ? RoleIcon : _uIBankView.View.GetSprite(entry.avatar);
    }

    private void RefreshMine()
    {
        BankMinePage page = ShowPage(_uIBankView.View.minePage, PhoneTexts.OwnTitle);
        int rank = Phone.GetRank();
        page.mineIcon.Sprite = RoleIcon;
        page.mineName.Text = LanguageUtility.Format(PhoneTexts.OwnName, BossLook.Name);
        page.mineRank.Text = $"{rank + 1}";
        page.mineMall.Text = ((uint)GamePlayer.GetModel<MallModel>().GetMallForbes()).ToDisplayString();
        // Null when the player is last, as with rank 4 in a list of 5; the bottom panel is then
        // hidden.
        RankItem? below = Phone.GetRankList().ElementAtOrDefault(rank + 1);
        page.bottomPanel.Active = below is not null;
        page.rewardNum.Text = $"{Phone.GetRewardNum(rank)}";
        page.rewardBtn.Node.Active = below is not null && Phone.GetRewardNum(rank) != 0;
        if (below?.config is not { } rival) return;

        page.rankTips.Text = LanguageUtility.Format(PhoneTexts.EntryBelow, below.name);
        page.npcIcon.Sprite = _uIBankView.View.GetSprite(below.avatar);
        page.npcLog.Text = LanguageUtility.ToWords(rival.dialog);
    }

    /// <summary>Pays the stars of every entry below the player that has not paid yet.</summary>
    private void GetRankReward(int myRank)
    {
        uint stars = 0;
        // With rank 2 in a list of 5, Skip(3) leaves places 3 and 4, visited as 4, then 3.
        foreach (RankItem entry in Phone.GetRankList().Skip(myRank + 1).Reverse().Where(entry => !Phone.IsRankReward(entry.id)))
        {
            // An entry without a config adds 0 but is still marked as paid.
            stars += entry.config?.reward ?? 0;
            Phone.AddRankReward(entry.id);
        }

        if (stars == 0) return;
        BagController.AddItem(EAddWay.Bank, BagController.GetStarSourceId(), stars, EShowType.FlyIcon, Input.Position);
        RefreshMine();
        PhoneController.RecountBadges();
    }
}
