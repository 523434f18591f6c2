using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.Game;

public sealed partial class GiftController
{
    private const int MostRepeats = 10;

    /// <summary>The gifts of the last accepted code; the text is the icon's name.</summary>
    private readonly List<(uint Id, int Count, string Text)> _reward = new(8);

    private static HashSet<string> Redeemed => GamePlayer.MainPlayer.PlayerData.ShopData.RedeemedCodes;

    /// <summary>An accepted code's <paramref name="result"/> lists its gifts; any other's may say what is wrong.</summary>
    public void ParseResultData(int code, string result) => Answer(code, result, redeemed: null, isAwaited: true);

    /// <summary>Codes are told apart without regard to case or to blanks around them, as the platform does.</summary>
    private static string Normalised(string code) => code.Trim().ToUpperInvariant();

    /// <summary>
    /// Handles the answer to <paramref name="redeemed"/>. An answer that comes after its wait was given up frees no input and tells
    /// nothing more, but still grants.
    /// </summary>
    private void Answer(int code, string result, string? redeemed, bool isAwaited)
    {
        if (isAwaited) UIManager.UnlockInput();
        if (code == NativeImpl.CodeAccepted && !string.IsNullOrEmpty(result))
        {
            if (ReadGifts(result) is { Count: > 0 } gifts) Grant(gifts, redeemed);
        }
        else if (isAwaited && string.IsNullOrEmpty(result))
        {
            Tips.ShowTips(SettingTexts.CodeRefused);
        }
        else if (isAwaited)
        {
            Tips.ShowTips(result);
        }
    }

    public void GetReward(uint itemId, int num)
    {
        if (Table<tItem>.FindItemByID(itemId) is { } item) AddReward(itemId, num, item.bigIcon);
    }

    public void AddReward(uint itemId, int num, string icon) => _reward.Add((itemId, num, icon));

    private static List<GiftInfo> ReadGifts(string json)
    {
        try
        {
            return [.. JArray.Parse(json).OfType<JObject>().Select(gift => new GiftInfo($"{gift["id"]}", $"{gift["num"]}"))];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static int ToNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private void Grant(List<GiftInfo> gifts, string? redeemed)
    {
        // Two answers to one code, the second coming late, give once.
        if (redeemed is not null && Redeemed.Contains(Normalised(redeemed))) return;

        // Saved with the gifts, in one commit: a code is used once its gifts are granted, and only then.
        DBLiteMgr.InOneCommit(() =>
        {
            _reward.Clear();
            gifts.ForEach(Collect);
            BagController.AddGroupItem(
                EAddWay.GiftCode, [.. _reward.Select(gift => gift.Id)], [.. _reward.Select(gift => gift.Count)], EShowType.Popup);
            if (_reward.Count > 0 && redeemed is not null && Redeemed.Add(Normalised(redeemed)))
            {
                GamePlayer.MainPlayer.PlayerData.ShopData.SaveData();
            }
        });
        if (_reward.Count == 0) return;

        // No good was bought: the id of the last real purchase must not be heard again, or its seller would act twice.
        EventCollection.ShopPurchaseResultEvent.itemId = 0;
        EventCollection.ShopPurchaseResultEvent.showItemWindow = false;
        EventCollection.ShopPurchaseResultEvent.getItems = _reward;
        EventEmitter.Emit(EventCollection.ShopPurchaseResultEvent);
        DBLiteMgr.SavePaid();
        GamePlayer.MainPlayer.ForceUploadLocalData();
    }

    private void Collect(GiftInfo gift)
    {
        int count = ToNumber(gift.num);
        if (count < 0 || gift.id.Split('_') is not [_, string rowId, ..]) return;

        uint row = (uint)ToNumber(rowId);
        if (gift.id.Contains(nameof(tItem))) GetReward(row, count);
        else if (gift.id.Contains(nameof(tDropGroup)) && Table<tDropGroup>.FindItemByID(row) is { } group) Collect(group, count);
    }

    private void Collect(tDropGroup group, int times)
    {
        for (int round = 0; round < Math.Clamp(times, 1, MostRepeats); round++)
        {
            foreach ((uint id, float count) in group.itemIdGroups.Zip(group.itemsCount))
            {
                GetReward(id, (int)Business.ToGrant(id, count, Business.FloorMaxRent));
            }
        }
    }

    /// <summary>One gift of an answer: a table and a row, as in "tItem_12", and how many of it.</summary>
    public sealed record GiftInfo(string id, string num);

    /// <summary>The gifts of an answer under one key.</summary>
    public sealed record Gifts(List<GiftInfo> content);
}
