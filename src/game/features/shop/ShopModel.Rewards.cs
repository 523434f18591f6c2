/*
 * Turns a bought good into grants and a list of what to show. EndAttempt calls GetReward on
 * success and emits the purchase event afterwards, so the event's list must be filled here. Each
 * item is either paid out in diamonds, when the player already owns it, or granted according to
 * its type, and a currency item can bring a bonus group as well.
 */
using static Wexo.Game.EnumDefine;
using Reward = (uint Id, int Count, string Text);

namespace Wexo.Game;

public sealed partial class ShopModel
{
    /// <summary>Grants a good's contents, and lists them in the purchase event for the seller to show.</summary>
    public void GetReward(uint shopItemId, bool showRewardWindow)
    {
        tShopItem good = Good(shopItemId);
        ShopItemValueCollect summary = GetShopItemValue(shopItemId);
        // A copy, because a listener of these grants may ask for another summary.
        var entries = summary.itemNums.Select(entry => (entry.Key, entry.Value, summary.itemConfigNums[entry.Key])).ToList();
        List<Reward> rewards = [];
        foreach ((uint id, int amount, int configured) in entries)
        {
            tItem item = Table<tItem>.Get(id);
            if (item.itemType == ItemType.StoreWorker) AudioT.Play(SoundId.WorkerBought);
            // Ownership is tested before the grant, otherwise a new pet would count as already
            // owned.
            rewards.Add(IsOwned(item, good) ? GiveDiamondsFor(item) : (id, Grant(item, amount, configured, good), item.bigIcon));
            if (item.itemType == ItemType.Currency) rewards.AddRange(GrantBonus(good));
        }

        EventCollection.ShopPurchaseResultEvent.showItemWindow = showRewardWindow;
        EventCollection.ShopPurchaseResultEvent.getItems = rewards;
        ShopData.AddBuyTimes(good);
        ClickGiftGroup(shopItemId);
    }

    /// <summary>Whether the item is a unique thing that the player already has.</summary>
    private static bool IsOwned(tItem item, tShopItem good) => item.itemType switch
    {
        ItemType.Prop => good.numLimit == 1 && BagController.GetItemCount(item.id) > 0,
        ItemType.Pet => GamePlayer.GetModel<PetModel>().BoughtBefor(item.id),
        _ => BagModel.IsAlreadyHired(item),
    };

    private static Reward GiveDiamondsFor(tItem owned)
    {
        uint diamonds = BagController.GetDiamondSourceId();
        // The entry carries the diamond id and amount but the picture of the owned thing, so the
        // player sees what was exchanged.
        return (diamonds, Give(diamonds, (int)owned.diamondValue), owned.bigIcon);
    }

    /// <summary>
    /// Hands the amount back so that callers can grant and list in one expression; it must not be
    /// negative, because it is cast to uint.
    /// </summary>
    private static int Give(uint itemId, int amount)
    {
        BagController.AddItem(EAddWay.Shop, itemId, (uint)amount);
        return amount;
    }

    /// <summary>Answers the amount to show.</summary>
    private int Grant(tItem item, int amount, int configured, tShopItem good)
    {
        switch (item.itemType)
        {
            case ItemType.Currency:
                float cap = Contents(good).upLimit;
                // A cap of 0 or less means no limit. With a cap of 500, 800 becomes 500 and 300
                // stays 300.
                return Give(item.id, cap > 0 && cap <= amount ? (int)cap : amount);
            case ItemType.Prop:
                Give(item.id, amount);
                StartProp(item.id, amount);
                return amount;
            case ItemType.CompanyExp:
                // The amount already includes the room rate and is only shown. AddExp gets the
                // configured hours as seconds, 7200 for 2.
                GamePlayer.GetModel<CompanyModel>().AddExp(configured * DateTimeExtensions.SecondsPerHour, EAddWay.Shop);
                return amount;
            case ItemType.Pet:
                GamePlayer.GetModel<PetModel>().AddNewPet(item.id);
                return 1;
            default:
                // The bag recruits managers and store workers, and starts the month card.
                GamePlayer.GetModel<BagModel>().AddItem(EAddWay.Shop, item.id, 1);
                return 1;
        }
    }

    private void StartProp(uint itemId, int amount)
    {
        if (itemId is ItemId.AutoReceiveTimed or ItemId.AutoReceiveForever)
        {
            // The amount counts minutes, so 30 becomes 1800 seconds; widening to long first keeps
            // a large count from overflowing.
            GamePlayer.GetModel<MallModel>().SetAutoReciveByShop((long)amount * DateTimeExtensions.SecondsPerMinute);
        }

        if (itemId == ItemId.TrialCard) SetTarialCardTime(Now);
    }

    private static List<Reward> GrantBonus(tShopItem good)
    {
        // Shelves keep other numbers in the same column.
        if (good.param2 is not [> 0 and int groupId, ..] || Table<tDropGroup>.FindItemByID((uint)groupId) is not { } bonus) return [];

        List<Reward> rewards = [];
        // Bonus items go straight to the bag, without the cap, the ownership test or StartProp.
        foreach ((uint id, float count) in bonus.itemIdGroups.Zip(bonus.itemsCount))
        {
            // For cash the count is an input to FloorMaxRent, not a sum of money; fractions are
            // cut off, so 2.9 of another item gives 2.
            int amount = (int)(id == BagController.GetCashSourceId() ? Business.FloorMaxRent(count) : count);
            rewards.Add((id, Give(id, amount), Table<tItem>.Get(id).bigIcon));
        }

        return rewards;
    }
}
