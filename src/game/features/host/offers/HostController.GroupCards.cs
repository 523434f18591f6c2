namespace Wexo.Game;

// The cards of a combination pack's members, and their pictures, which are loaded for each opening.
public sealed partial class HostController
{
    private const uint StarCoinGood = 1008;
    private const uint PandaHolderGood = 2050;
    private const uint PigHolderGood = 2053;
    private const uint AdFreePage = 19;
    private const uint StarCoinPage = 20;
    private const uint MonthCardPage = 21;
    private const uint FundPage = 22;

    // Both by shop item.
    private readonly Dictionary<uint, Node> _animList = [];
    private readonly Dictionary<uint, TextureImage> _bgList = [];
    private TimeTickInfo? _bgTimeTickInfo;

    private static bool ShowsFigureAnimation => GamePlayer.MainPlayer.SDKStartUpModel.SDKStartUpData.ShowFigureAnimation;

    private static bool IsPiggyBank(tShopItem good) => IdsOf(GlobalId.PiggyPacks).Contains(good.id);

    private static bool IsMemberOnSale(uint goodId)
    {
        if (goodId == MonthCardGood || goodId == tGlobal.Value(GlobalId.MonthCardShopItem)) return !Shop.IsMonthlyPassValid();

        return goodId == AdFreeGood ? BagController.GetItemCount(ItemId.AdFreeCard) == 0 : Shop.CheckShopItemEnable(goodId);
    }

    private void FillGroupCard(GroupPackCard card, tShopItem member)
    {
        UIGroupPackageView view = _uiGroupPackageView.View;
        card.Name.Text = LanguageUtility.ToWords(member.name);
        card.Description.Text = LanguageUtility.ToWords(member.desc);
        card.Face.OnClick(() => ExplainMember(member));
        card.Items.Show(Table<tDropGroup>.Get(member.dropId).itemIdGroups,
            (cell, itemId) => cell.Icon.Sprite = view.GetSprite(Table<tItem>.Get(itemId).spicon));
        card.Still.Sprite = view.GetSprite(member.icon);
        card.Panel.Color = GameKits.GetColor(member.color);
        _bgList[member.id] = card.Pattern;
        SetGroupBtn(card, member);
        PlacePicture(card, member.id);
    }

    private static void SetGroupBtn(GroupPackCard card, tShopItem member)
    {
        if (IsPiggyBank(member))
        {
            SetOnSale(card.BtnBuy, true);
            card.Caption.Text = LanguageUtility.ToWords(CommonTexts.Go);
            card.BtnBuy.OnClick(() => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent));
            return;
        }

        bool isOnSale = IsMemberOnSale(member.id);
        SetOnSale(card.BtnBuy, isOnSale);
        card.Caption.Text = isOnSale ? PriceOf(member) : LanguageUtility.ToWords(OfferTexts.Bought);
        card.BtnBuy.OnClick(() => BuyFromGroup(card.BtnBuy, member.id));
    }

    private void ExplainMember(tShopItem member)
    {
        if (member.id == AdFreeGood)
        {
            _uiGroupPackageView.View.adRoot.Active = true;
            NativeExtension.PageOpenDot(AdFreePage);
        }
        else if (member.id == tGlobal.Value(GlobalId.MonthCardShopItem))
        {
            OpenPage(SystemEntry.SystemEntry_MonthCard, MonthCardPage);
        }
        else if (member.id == tGlobal.Value(GlobalId.FundShopItem))
        {
            OpenPage(SystemEntry.SystemEntry_Fund, FundPage);
        }
        else if (IsPiggyBank(member))
        {
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
        }
        else
        {
            // TODO(GroupInfoController): UIManager.LockInput(true); the popup unlocks it.
            (EventCollection.ShopGroupInfoEvent.tShopItem, EventCollection.ShopGroupInfoEvent.isByPackage) = (member, true);
            EventEmitter.Emit(EventCollection.ShopGroupInfoEvent);
            if (member.id == StarCoinGood) NativeExtension.PageOpenDot(StarCoinPage);
        }

        static void OpenPage(SystemEntry feature, uint page)
        {
            if (ControllerManager.SystemIsOpened(feature)) return;

            ControllerManager.OpenSystem(feature);
            NativeExtension.PageOpenDot(page);
        }
    }

    private void PlacePicture(GroupPackCard card, uint goodId)
    {
        foreach (Node held in (Node[])[.. card.Common.Children, .. card.Panda.Children, .. card.Pig.Children])
        {
            held.SetParent(_uiGroupPackageView.View.animList);
        }

        card.Still.Enabled = !_animList.TryGetValue(goodId, out Node? picture);
        Node holder = (ShowsFigureAnimation ? goodId : 0) switch
        {
            PandaHolderGood => card.Panda,
            PigHolderGood => card.Pig,
            _ => card.Common,
        };
        picture?.SetTransform(holder, isZero: true);
    }

    private void SetAnim()
    {
        _bgTimeTickInfo ??= PatternDrift.Start(SetListBgAnim);
        HashSet<uint> members = [.. _packIdList.SelectMany(pack => Table<tShopItem>.Get(pack).item_content)];
        foreach (tGiftBag bag in Table<tGiftBag>.TableValues.Where(bag => members.Contains(bag.item)))
        {
            string path = $"UI/Unit/Shop/{bag.giftbag_ani}{(ShowsFigureAnimation ? "" : "_static")}.prefab";
            LoaderMgr.LoadAsync<Node>(path, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY,
                resident: false, (_, template) => KeepPicture(bag.item, template));
        }
    }

    private void KeepPicture(uint goodId, Node? template)
    {
        if (template is null || !_uiGroupPackageView.IsShown || _animList.ContainsKey(goodId)) return;

        _animList[goodId] = LoaderMgr.InstanceSync(template, _uiGroupPackageView.View.animList);
        RedrawGroupPages();
    }

    private void SetListBgAnim()
    {
        foreach (TextureImage pattern in _bgList.Values) pattern.Drift();
    }

    private void RealseAnim()
    {
        PatternDrift.Stop(ref _bgTimeTickInfo);
        _bgList.Clear();
        foreach (Node picture in _animList.Values) LoaderMgr.DestorySync(picture);
        _animList.Clear();
    }
}
