/*
 * Serves both kinds of shortage with one popup, and _lackType decides which face it shows. The
 * event handler stores the kind before it asks for the view, because the display callback reads
 * it. That callback also fixes the cash offer in _cashNum, so a finished advert pays the same
 * amount that the popup named.
 */
namespace Wexo.Game;

// The popup for a purchase that the player cannot pay: an advert for cash, the shop for diamonds.
public sealed partial class HostController
{
    private const string CashAdvert = "10010";
    private const float PerMille = 1000;

    private readonly ViewSlot<UICurrencyLackView> _uICurrencyLackView;
    private EnumDefine.CurrencyLackType _lackType;
    private uint _cashNum;

    private void OnCurrencyLackEvent(CurrencyLackEvent lack)
    {
        // Input stays locked while the popup is on its way; the second callback given to Show
        // frees it.
        UIManager.LockInput(true);
        _lackType = lack.lackType;
        _uICurrencyLackView.Show(DisplayCurrencyLackView, UIManager.UnlockInput);
    }

    private void WireCurrencyLack(UICurrencyLackView view)
    {
        view.BtnCancel.OnClick(() => _uICurrencyLackView.Hide(), Sounds.PanelCloses);
        view.BtnClose.OnClick(() => _uICurrencyLackView.Hide(), Sounds.PanelCloses);
        view.BtnAd.OnClick(WatchAdvertForCash);
        view.BtnShop.OnClick(() =>
        {
            _uICurrencyLackView.Hide();
            SystemJump.NotifyJump([LinkId.Shop, DiamondShopTab]);
        });
    }

    private void DisplayCurrencyLackView(UICurrencyLackView view)
    {
        // PerMille is a float so that the share keeps its fraction: a setting of 500 gives 0.5,
        // where integer division would give 0.
        _cashNum = (uint)Business.FloorTotalRent(tGlobal.Value(GlobalId.CashAdvertPerMille) / PerMille);
        bool lacksCash = _lackType == EnumDefine.CurrencyLackType.Cash;
        string offer = BagController.SeparateNumberWithComma(_cashNum);
        // Exactly one of the two buttons is active: the advert for cash, the shop for any other
        // kind.
        view.BtnAd.SetActivate(lacksCash);
        view.BtnAd.ShowWatchOrClaim();
        view.BtnShop.SetActivate(!lacksCash);
        view.ImgIcom.Sprite = view.GetSprite(Table<tItem>.Get(lacksCash ? ItemId.Cash : ItemId.Diamond).bigIcon);
        view.TmpPropNum.Text = lacksCash ? $"x{offer}" : $"X{BagController.GetDiamondString()}";
        view.TmpDes.Text = lacksCash ? LanguageUtility.Format(HostTexts.CashLack, offer) : LanguageUtility.ToWords(HostTexts.DiamondLack);
    }

    private void WatchAdvertForCash()
    {
        if (!_uICurrencyLackView.IsShown) return;

        NativeExtension.PlayRewardAd(CashAdvert, "升级不足弹窗", result =>
        {
            // Any other advert result pays nothing and leaves the popup open.
            if (result.adResult != ADResult.AD_Reward_Finished) return;

            _uICurrencyLackView.Hide();
            BagController.AddItem(EAddWay.CurrencyLackCash, ItemId.Cash, _cashNum, EShowType.FlyIcon);
        });
    }
}
