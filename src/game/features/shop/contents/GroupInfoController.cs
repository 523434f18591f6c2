/*
 * Fills the pack popup when a ShopGroupInfoEvent arrives. NotifyOpenGroupInfo shows the view
 * through its slot, and OpenInfo then sorts the good's items into two lists: those for which
 * GetBuff finds a figure go to Bonuses, the others to Descriptions.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Shows what a pack holds, for any seller that sends <see cref="ShopGroupInfoEvent"/>.</summary>
[Feature(SystemEntry.SystemEntry_GroupInfo)]
public sealed class GroupInfoController : Controller
{
    private static readonly string[] Tints = ["#FDF2CF", "#DAEDF4", "#FCF0E4", "#E4E3F2"];

    private readonly ViewSlot<UIGroupInfoView> _uIGroupInfoView;

    public GroupInfoController() => _uIGroupInfoView = new(Wire);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopGroupInfoEvent>(NotifyOpenGroupInfo);

    private static void OpenInfo(UIGroupInfoView view, tShopItem good, bool isByPackage)
    {
        UIManager.UnlockInput();
        view.title.Text = LanguageUtility.ToWords(good.name);
        // Rows left from the pack shown before would otherwise stay above the new ones.
        view.Bonuses.Clear();
        view.Descriptions.Clear();
        foreach ((int position, tItem item) in Sellers.ItemsOf(good).Index())
        {
            string? bonus = GetBuff(good, item, isByPackage);
            PackEntry entry = bonus is null ? view.Descriptions.Add() : view.Bonuses.Add();
            // The position runs across both lists and the four tints repeat, so the fifth item has
            // the first tint again.
            entry.Plate.Color = GameKits.GetColor(Tints[position % Tints.Length]);
            if (bonus is null)
            {
                GetDesc(view, entry, good, item);
                continue;
            }

            entry.Icon.Sprite = view.GetSprite(item.spicon);
            entry.Name.Text = LanguageUtility.ToWords(item.name);
            entry.Detail.Text = bonus;
        }

        // A section without rows is hidden whole.
        view.Top.Active = view.Bonuses.Count > 0;
        view.Bottom.Active = view.Descriptions.Count > 0;
    }

    /// <summary>
    /// The words come from the good, not the item; only the picture is the item's own. Two
    /// described items of one good therefore read the same.
    /// </summary>
    private static void GetDesc(View view, PackEntry entry, tShopItem good, tItem item)
    {
        entry.Icon.Sprite = view.GetSprite(item.spicon);
        entry.Name.Text = LanguageUtility.ToWords(good.name);
        entry.Detail.Text = LanguageUtility.ToWords(good.desc);
    }

    /// <summary>The item's figure, or null for one that only words can describe.</summary>
    private static string? GetBuff(tShopItem good, tItem item, bool isByPackage)
    {
        // Tested by id first, so that these are described in words whatever their item type.
        if (item.id is ItemId.AdFreeCard or ItemId.MonthCard or ItemId.GrowthFund) return null;

        // GetShopItemValue refills one shared summary, so the figure is read from it at once and
        // the summary is not kept.
        string amount = Sellers.Figure(Sellers.Shop.GetShopItemValue(good.id).GetNumValueByItemId(item.id));
        // A manager has a figure only when opened by package and listed in the employee table;
        // otherwise it falls through to null.
        return item.itemType switch
        {
            ItemType.Currency or ItemType.Prop => $"X{amount}",
            ItemType.CompanyExp => amount,
            ItemType.ShopEmployee when isByPackage && Table<tShopEmployee>.FindItemByID(item.id) is { } row => RewardBadges.Of(row).Figure,
            _ => null,
        };
    }

    private void Wire(UIGroupInfoView view) => view.btn_CloseInfo.OnClick(() => _uIGroupInfoView.Hide());

    /// <summary>
    /// The sender must set the good. Both values are read out before Show, so the callback does not
    /// depend on the request staying unchanged.
    /// </summary>
    private void NotifyOpenGroupInfo(ShopGroupInfoEvent request)
    {
        (tShopItem good, bool isByPackage) = (request.tShopItem!, request.isByPackage);
        _uIGroupInfoView.Show(view => OpenInfo(view, good, isByPackage));
    }
}
