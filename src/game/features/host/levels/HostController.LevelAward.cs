using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// A star level's award: claiming it, or looking at what it holds.
public sealed partial class HostController
{
    private readonly ViewSlot<UIPropertyAwardView> _uIPropertyAwardView;

    private void AwardClickLogic()
    {
        UIPropertyInfoView panel = _uIPropertyInfoView.View;
        tPropertyLv level = Table<tPropertyLv>.Get(panel.DisplayLvl);
        if (level is not { awards1: [uint group, uint groups], awards2: [uint box, uint boxes] }) return;

        if (!panel.ObjTake.Active)
        {
            PropertyAwardViewEvent preview = EventCollection.PropertyAwardViewEvent;
            (preview.groupId, preview.groupNum, preview.boxId, preview.boxNum) = (group, groups, box, boxes);
            EventEmitter.Emit(preview);
            return;
        }

        Host.AddPropertyAwardState(level.id);
        RefreshAwardState(panel);
        UpdateStarRedDot();
        uint drawn = Dice.Pick(Table<tBox>.Get(box).awards);
        uint[] prizes = [.. Enumerable.Repeat(group, (int)groups), .. Enumerable.Repeat(drawn, (int)boxes)];
        BagController.AddItemByGroupId(prizes, EAddWay.PropertyLvlAward, Business.FloorTotalRent);
    }

    private void OnPropertyAwardViewEvent(PropertyAwardViewEvent award)
    {
        (uint group, uint groups, uint box, uint boxes) = (award.groupId, award.groupNum, award.boxId, award.boxNum);
        UIManager.LockInput(true);
        _uIPropertyAwardView.Show(DisplayPropertyAwardView, UIManager.UnlockInput);

        void DisplayPropertyAwardView(UIPropertyAwardView view)
        {
            RefreshPropInfo(view, group, groups);
            RefreshBoxInfo(view, Table<tBox>.Get(box), boxes);
        }
    }

    private void PropertAwardExit() => _uIPropertyAwardView.Hide();

    private void WireLevelAward(UIPropertyAwardView view) => view.BtnClose.OnClick(PropertAwardExit, Sounds.PanelCloses);

    private static void RefreshPropInfo(UIPropertyAwardView view, uint groupId, uint count)
    {
        (uint itemId, string? amount) = Host.GetGroupAwardInfo(groupId).GetFirstItem();
        tItem item = Table<tItem>.Get(itemId);
        view.ImgPropIcon.Sprite = view.GetSprite(item.bigIcon);
        view.TmpPropTitle.Text = $"{LanguageUtility.ToWords(item.name)}*{count}";
        view.ListIncomItem.Clear();
        if (item.itemType is ItemType.Currency or ItemType.CompanyExp)
        {
            AddIncome(item.icon, amount ?? "");
        }
        else if (item.itemType == ItemType.ShopEmployee && Table<tShopEmployee>.FindItemByID(itemId) is { } hire)
        {
            AddIncome($"{hire.propertyType}", DisaplyString.ToDisaplyString(hire.propertyNum, hire.propertyType));
        }

        void AddIncome(string icon, string value)
        {
            UIPropertyAwardView.AwardIncomeItem line = view.ListIncomItem.Add();
            line.ImgIcon.Sprite = view.GetSprite(icon);
            line.Tmp.Text = LanguageUtility.Format(LevelTexts.PrizeGain, value);
        }
    }

    private static void RefreshBoxInfo(UIPropertyAwardView view, tBox box, uint count)
    {
        view.TmpBoxTitle.Text = $"{LanguageUtility.ToWords(box.name)}*{count}";
        ShowPicture(view, view.ImgBoxIcon, box.icon);
        List<(string Icon, int Count)> prizes = [];
        foreach (uint groupId in box.awards)
        {
            GroupAwardInfo group = Host.GetGroupAwardInfo(groupId);
            prizes.AddRange(group.DicItemIcon.Values.Zip(group.DicItemNum.Values));
        }

        view.Scroll.Show<UIPropertyAwardView.BoxAwardItem>(prizes.Count, (item, index) =>
        {
            item.ImgIcon.Sprite = view.GetSprite(prizes[index].Icon);
            item.TmpNum.Text = BagController.SeparateNumberWithComma((uint)prizes[index].Count);
        });
    }
}
