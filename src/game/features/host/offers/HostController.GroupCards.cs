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

    /// <summary>The patterns behind the cards that have no picture of their own, by member.</summary>
    private readonly Dictionary<uint, TextureImage> _bgList = [];
    private TimeTickInfo? _bgTimeTickInfo;

    /// <summary>The pictures of this opening have come, or the popup was closed before they did.</summary>
    private bool _isAnimLoaded;

    /// <summary>The last picture asked for.</summary>
    private string _animPath = "UI/Unit/Shop/chengzhangjijin.prefab";

    private void FillGroupCard(GroupPackCard card, tShopItem member)
    {
        UIGroupPackageView view = _uiGroupPackageView.View;
        card.Name.Text = LanguageUtility.ToWords(member.name);
        card.Description.Text = LanguageUtility.ToWords(member.desc);
        card.Face.OnClick(() => ExplainMember(member));
        card.Items.Show(Table<tDropGroup>.Get(member.dropId).itemIdGroups,
            (cell, itemId) => cell.Icon.Sprite = view.GetSprite(Table<tItem>.Get(itemId).spicon));
        card.Still.Sprite = view.GetSprite(member.icon);
        card.Still.Enabled = false;
        SetGroupBtn(card, member);
        if (PlacePicture(view.Artwork, card, member.id))
        {
            card.Panel.Color = GameKits.GetColor(member.color);
        }
        else if (_isAnimLoaded)
        {
            card.Panel.Color = GameKits.GetColor(member.color);
            card.Still.Enabled = true;
            _bgList[member.id] = card.Pattern;
        }
    }

    private void SetGroupBtn(GroupPackCard card, tShopItem member)
    {
        if (Sellers.IsPiggyPack(member.id))
        {
            SetOnSale(card.BtnBuy, true);
            card.Caption.Text = LanguageUtility.ToWords(CommonTexts.Go);
            card.BtnBuy.OnClick(() => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent));
            return;
        }

        bool isOnSale = _shopModel.IsMemberOnSale(member.id);
        SetOnSale(card.BtnBuy, isOnSale);
        card.Caption.Text = isOnSale ? Sellers.PriceOf(member) : LanguageUtility.ToWords(ShopTexts.Bought);
        card.BtnBuy.ClearClick();
        if (!isOnSale) return;

        if (member.id == MonthCardGood || member.id == Sellers.MonthCardPack)
        {
            card.BtnBuy.OnClick(() =>
            {
                BuyFromGroup(card.BtnBuy, member.id);
                RefreshGroupPack();
            });
        }
        else if (member.id == Sellers.FundPack)
        {
            card.BtnBuy.OnClick(() => BuyFromGroup(card.BtnBuy, member.id));
        }
        else if (member.id == Sellers.AdFreePack)
        {
            card.BtnBuy.OnClick(() =>
            {
                ULogger.Log(0, BuyingLog);
                Sellers.Buy(member.id);
            });
        }
        else
        {
            card.BtnBuy.OnClick(() => Sellers.Buy(member.id));
        }
    }

    private void ExplainMember(tShopItem member)
    {
        if (member.id == Sellers.AdFreePack)
        {
            _uiGroupPackageView.View.adRoot.Active = true;
            NativeExtension.PageOpenDot(AdFreePage);
        }
        else if (member.id == Sellers.MonthCardPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_MonthCard, MonthCardPage);
        }
        else if (member.id == Sellers.FundPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_Fund, FundPage);
        }
        else if (Sellers.IsPiggyPack(member.id))
        {
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
        }
        else
        {
            Sellers.ShowContents(member, isByPackage: true);
            if (member.id == StarCoinGood) NativeExtension.PageOpenDot(StarCoinPage);
        }
    }

    /// <summary>False when the good has no picture loaded.</summary>
    private static bool PlacePicture(PackArtwork artwork, GroupPackCard card, uint goodId)
    {
        Node holder = (PackArtwork.IsAnimated ? goodId : 0) switch
        {
            PandaHolderGood => card.Panda,
            PigHolderGood => card.Pig,
            _ => card.Common,
        };
        foreach (Node other in (Node[])[card.Common, card.Panda, card.Pig]) other.Active = other == holder;
        return artwork.Place(goodId, holder);
    }

    /// <summary>Loads the pictures of the packs' members, before the pages are filled, so that those to be had at once are on the first frame.</summary>
    private void SetAnim(UIGroupPackageView view)
    {
        HashSet<uint> members = [.. IdsOf(GlobalId.GroupPacks).SelectMany(pack => Table<tShopItem>.Get(pack).item_content)];
        _animPath = view.Artwork.Load(Table<tGiftBag>.TableValues.Where(bag => members.Contains(bag.item)), AnimLoaded) ?? _animPath;
        _isAnimLoaded = view.Artwork.IsLoaded;
    }

    /// <summary>The cards that got no picture now show their icon over a moving pattern.</summary>
    private void AnimLoaded()
    {
        _isAnimLoaded = true;
        RedrawGroupPages();
        StartListBgAnim();
    }

    private void StartListBgAnim() => _bgTimeTickInfo = GameExtension.StartBgTick(_bgTimeTickInfo, SetListBgAnim);

    private void SetListBgAnim()
    {
        if (_bgList.Count == 0 || !_uiGroupPackageView.IsShown || !_isAnimLoaded) return;

        GameExtension.StepBgList(_bgList.Values);
    }

    private void CancleListBgAnim()
    {
        _bgTimeTickInfo = GameExtension.CancelBgTick(_bgTimeTickInfo);
        _bgList.Clear();
    }

    /// <summary>Gives the pictures back; one still on its way is given back when it comes.</summary>
    private void RealseAnim(UIGroupPackageView view)
    {
        _isAnimLoaded = true;
        view.Artwork.Clear();
    }
}
