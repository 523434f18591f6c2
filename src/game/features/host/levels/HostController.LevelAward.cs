/*
 * Handles the award button of the star level panel and the popup that previews an award. A click
 * either pays a waiting award into the bag or emits a preview event with the award's ids and
 * counts. The preview handler copies such an event into the id and count fields and only then
 * shows the popup, because the refresh methods read those fields. The box list is rebuilt at each
 * display, and the scroll cells are filled from it by index.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// A star level's award: claiming it, or looking at what it holds.
public sealed partial class HostController
{
    private readonly ViewSlot<UIPropertyAwardView> _uIPropertyAwardView;
    private readonly List<AwardInfo> _listAwardInfo = new(8);
    private uint _groupId;
    private uint _groupNum;
    private uint _boxId;
    private uint _boxNum;

    private void AwardClickLogic()
    {
        UIPropertyInfoView panel = _uIPropertyInfoView.View;
        tPropertyLv level = Table<tPropertyLv>.Get(panel.DisplayLvl);
        // Both arrays must hold exactly two numbers, an id and a count; a level with a null, empty
        // or longer array leaves the click without effect.
        if (level is not { awards1: [uint group, uint groups], awards2: [uint box, uint boxes] }) return;

        // RefreshAwardState sets ObjTake, so it decides here between paying and previewing: an
        // unreached or already taken level goes to the preview.
        if (!panel.ObjTake.Active)
        {
            PropertyAwardViewEvent preview = EventCollection.PropertyAwardViewEvent;
            (preview.groupId, preview.groupNum, preview.boxId, preview.boxNum) = (group, groups, box, boxes);
            EventEmitter.Emit(preview);
            return;
        }

        // Recorded before the refresh, which then finds the award taken and switches ObjTake off,
        // so the next click previews instead of paying again.
        _hostModel.AddPropertyAwardState(level.id);
        RefreshAwardState(panel);
        UpdateStarRedDot();
        uint drawn = Dice.Pick(Table<tBox>.Get(box).awards);

        // The level's own prize comes first, then the box: one drawn group, granted once for each box.
        for (int i = 0; i < groups; i++) BagController.AddItemByGroupId([group], EAddWay.PropertyLvlAward, Business.FloorTotalRent);
        for (int i = 0; i < boxes; i++) BagController.AddItemByGroupId([drawn], EAddWay.PropertyLvlAward, Business.FloorTotalRent);
    }

    private void OnPropertyAwardViewEvent(PropertyAwardViewEvent award)
    {
        UIManager.LockInput(true);
        (_groupId, _boxId, _groupNum, _boxNum) = (award.groupId, award.boxId, award.groupNum, award.boxNum);
        _uIPropertyAwardView.Show(DisplayPropertyAwardView, UIManager.UnlockInput);
    }

    private void DisplayPropertyAwardView(UIPropertyAwardView view)
    {
        RefreshPropInfo();
        RefreshBoxInfo();
    }

    private void PropertAwardExit() => _uIPropertyAwardView.Hide();

    private void WireLevelAward(UIPropertyAwardView view) => view.BtnClose.OnClick(PropertAwardExit, Sounds.PanelCloses);

    /// <summary>
    /// The number in the title is how often the group is granted, so a count of 2 reads "name*2";
    /// the income line is not multiplied by it.
    /// </summary>
    private void RefreshPropInfo()
    {
        UIPropertyAwardView view = _uIPropertyAwardView.View;
        (uint itemId, string? amount) = _hostModel.GetGroupAwardInfo(_groupId).GetFirstItem();
        tItem item = Table<tItem>.Get(itemId);
        view.ImgPropIcon.Sprite = view.GetSprite(item.bigIcon);
        view.TmpPropTitle.Text = $"{LanguageUtility.ToWords(item.name)}*{_groupNum}";
        view.ListIncomItem.Clear();
        // Other item types add no income line, and the list stays empty after the clear above.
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
            GetAwardIncomeItem().Show(LanguageUtility.Format(LevelTexts.PrizeGain, value), view.GetSprite(icon));
        }
    }

    private UIPropertyAwardView.AwardIncomeItem GetAwardIncomeItem() => _uIPropertyAwardView.View.ListIncomItem.Add();

    private void RefreshBoxInfo()
    {
        UIPropertyAwardView view = _uIPropertyAwardView.View;
        tBox box = Table<tBox>.Get(_boxId);
        view.TmpBoxTitle.Text = $"{LanguageUtility.ToWords(box.name)}*{_boxNum}";
        ShowPicture(view, view.ImgBoxIcon, box.icon);
        _listAwardInfo.Clear();
        foreach (uint groupId in box.awards)
        {
            GroupAwardInfo group = _hostModel.GetGroupAwardInfo(groupId);
            // Icons and numbers are paired by position, so both dictionaries must enumerate in the
            // same order; Zip drops what the longer one has left over.
            _listAwardInfo.AddRange(group.DicItemIcon.Values.Zip(group.DicItemNum.Values, (icon, num) => new AwardInfo(icon, num)));
        }

        view.Scroll.Show<UIPropertyAwardView.BoxAwardItem>(_listAwardInfo.Count, (item, index) => RefreshAwardItem(index, item));
    }

    private void RefreshAwardItem(int index, UIPropertyAwardView.BoxAwardItem item)
    {
        item.ImgIcon.Sprite = _uIPropertyAwardView.View.GetSprite(_listAwardInfo[index].iconName);
        item.TmpNum.Text = BagController.SeparateNumberWithComma((uint)_listAwardInfo[index].num);
    }

    /// <summary>One prize that a level's box may hold.</summary>
    private sealed record AwardInfo(string iconName, int num);
}
