using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Wexo.Tests;

/// <summary>What the journeys through the sellers' screens share.</summary>
public static class StorePlay
{
    public const double Day = DateTimeExtensions.SecondsPerDay;

    public static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    public static uint Diamonds => BagController.GetDiamondNum();

    /// <summary>The digits of a label: "x1,200" is 1200.</summary>
    public static uint FigureOn(Node label) =>
        uint.Parse([.. label.At<Label>().Text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    /// <summary>What the bag was granted during a step, without the rent that may fall into it.</summary>
    public static long Granted(uint itemId, EAddWay way, Action step)
    {
        long before = GrantedSoFar(itemId, way);
        step();
        return GrantedSoFar(itemId, way) - before;
    }

    public static long GrantedSoFar(uint itemId, EAddWay way) => LocalSdk.Current.Events("virtual_currency")
        .Select(JObject.Parse)
        .Where(change => (uint)change["currency_type"]! == itemId && (int)change["behaviour"]! == 1)
        .Where(change => $"{change["pos"]}".EndsWith($"{way}"))
        .Sum(change => (long)change["num"]!);

    public static string PriceOn(this Driver game, uint shopItemId) =>
        game.ScrollToGood(shopItemId).CardOf(shopItemId)!.FindNamed("BuyBtn")!.At<Label>("text").Text;
}
