using System.Text.Json;
using Wexo.Sdk;

namespace Wexo.Tools;

// What is paid and given, and what of it reaches the player.
public sealed partial class Driver
{
    /// <summary>The store's own sheet that asks the player before a payment, where the store asks.</summary>
    public const string PaymentSheet = nameof(PaymentSheet);

    private static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    /// <summary>Answers the store's sheet with its button, Pay or Cancel, and runs until the sheet has gone.</summary>
    [ScriptStep]
    public Driver AnswerPayment(string button) => Tap($"{PaymentSheet}/panel/buttons/{button}").Gone(PaymentSheet);

    /// <summary>Buys a good as a seller does, its price taken in its own way, and goes on without waiting for the outcome.</summary>
    [ScriptStep]
    public Driver BuyGood(uint shopItemId)
    {
        Sellers.Buy(shopItemId);
        return Step();
    }

    /// <summary>Types a gift code into its dialog and sends it, waits for the answer and what it gives, and closes the dialog.</summary>
    [ScriptStep]
    public Driver Redeem(string code) =>
        Open(SystemEntry.SystemEntry_Gift).Tap("input").Type(code).Tap("btn_Confirm").DismissPopups().Tap("btn_Quit").Settle();

    /// <summary>Claims the gifts of the first mail that holds some unclaimed, if there is one, and goes on without waiting for the answer.</summary>
    [ScriptStep]
    public Driver ClaimMail()
    {
        var box = GamePlayer.GetModel<WexoMailModel>();
        var mails = Enumerable.Range(0, box.GetMailCount()).Select(index => box.GetMailByIndex(index)!);
        if (mails.FirstOrDefault(mail => WexoMailModel.HasAwards(mail) && mail.is_receive == 0) is { } mail)
            box.GetMailReward(mail.id, showRewardWindow: false);
        return Step();
    }

    /// <summary>From now on, prints each grant of a purchase or a gift code: "granted GOOD: ITEMxCOUNT …", with the good 0 for a code.</summary>
    [ScriptStep]
    public Driver WatchGrants()
    {
        EventEmitter.Register<ShopPurchaseResultEvent>(heard =>
        {
            // A code's grant keeps the result of the last purchase.
            if (heard.result != LocalCode.SUCCESS && heard.itemId != 0) return;

            Console.WriteLine($"granted {heard.itemId}: {string.Join(' ', heard.getItems.Select(item => $"{item.Id}x{item.Count}"))}");
        });
        return this;
    }

    /// <summary>Runs until the shop has delivered what was paid and never granted before the start.</summary>
    [ScriptStep]
    public Driver AwaitOrders() =>
        Until(() => GamePlayer.HasMainPlayer && GamePlayer.GetModel<ShopModel>() is { HasCheckedOrders: true }).Settle();

    /// <summary>
    /// What was paid and given, and what was delivered, in one line of JSON: the orders that the store took and that are open, the
    /// orders that the save counts as delivered, the purchases of each good, the adverts watched towards each good, the gift codes
    /// granted, the mails whose gifts were granted and the number that the platform counts as claimed without their gifts in the
    /// save, the diamonds held, and the diamonds that each good bought, each code granted and each mail claimed brings.
    /// </summary>
    [ScriptStep]
    public string Payments()
    {
        ShopData saved = Shop.ShopData;
        var diamonds = saved.BuyTimes.Keys.ToDictionary(good => $"{good}", DiamondsOf);
        foreach (string code in saved.RedeemedCodes) diamonds[code] = DiamondsOf(LocalSdk.Current.Catalogue.GiftCodes[code]);
        foreach (SdkMail mail in LocalSdk.Current.Catalogue.Mails.Where(mail => saved.ClaimedMails.Contains(mail.Id)))
            diamonds[$"mail {mail.Id}"] = DiamondsOf(mail.Gifts);

        return JsonSerializer.Serialize(new
        {
            taken = LocalSdk.Current.OrdersTaken,
            open = LocalSdk.Current.OpenOrders.Count,
            delivered = saved.DeliveredOrders.Count,
            bought = saved.BuyTimes.ToDictionary(bought => $"{bought.Key}", bought => bought.Value),
            adverts = saved.ShopItemAdTimes.ToDictionary(advert => $"{advert.Key}", advert => advert.Value),
            codes = saved.RedeemedCodes,
            mails = saved.ClaimedMails,
            unclaimed = LocalSdk.Current.ClaimedMails.Count(mail => !saved.ClaimedMails.Contains(mail)),
            held = BagController.GetDiamondNum(),
            diamonds,
        });
    }

    /// <summary>A good's diamonds, with those of its bonus group for each currency that it gives.</summary>
    private static long DiamondsOf(uint shopItemId)
    {
        tShopItem good = Table<tShopItem>.Get(shopItemId);
        tDropGroup contents = Table<tDropGroup>.Get(good.dropId);
        int currencies = contents.itemIdGroups.Count(id => Table<tItem>.Get(id).itemType == EnumDefine.ItemType.Currency);
        tDropGroup? bonus = good.param2 is [> 0 and int group, ..] ? Table<tDropGroup>.FindItemByID((uint)group) : null;
        return DiamondsIn(contents) + (currencies * (bonus is null ? 0 : DiamondsIn(bonus)));
    }

    private static long DiamondsIn(tDropGroup group) =>
        group.itemIdGroups.Zip(group.itemsCount).Where(entry => entry.First == ItemId.Diamond).Sum(entry => (long)entry.Second);

    private static long DiamondsOf(List<SdkGift> gifts) => gifts.Where(gift => gift.Id == $"tItem_{ItemId.Diamond}").Sum(gift => (long)gift.Num);
}
