/*
 * Brings up the question, the notice, the ticket dialog and the popup in a game without a tower,
 * then toasts over the popup and by themselves. Each dialog is closed by its own button before the
 * next one opens. Toasts pass by themselves, so they are pictured after a fixed wait, and the run
 * waits for them to go before it moves on.
 */
namespace Wexo.Tools;

/// <summary>The toasts and the three shared dialogs.</summary>
internal sealed class TipsSheet : Sheet
{
    private const uint LongText = 410020;

    /// <summary>The longest toast that a player meets: back too soon for any pay for the time away.</summary>
    private static string LongToast => LanguageUtility.Format(SceneTexts.AwayTooShort, DisaplyString.Format(4 * DateTimeExtensions.SecondsPerMinute + 59));

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        Tips.ShowBtnTips(LanguageUtility.ToWords(LongText), () => { });
        game.Settle();
        gallery.SaveScreen("tips/question");

        game.Tap("CancelBtn").Settle();
        // A length with days, hours and minutes in it: 2 days, 17 hours and 59 minutes, or 237540
        // seconds.
        Tips.ShowNotice(LanguageUtility.Format(SceneTexts.AwayClockBehind, DisaplyString.FormatLength(2 * 86400 + 17 * 3600 + 59 * 60)));
        game.Settle();
        gallery.SaveScreen("tips/notice");

        game.Tap("YesBtn").Settle().Give(ItemId.AdTicket, 12);
        // With the tickets just given, asking for an advert brings up the ticket dialog.
        NativeExtension.PlayRewardAd("gallery", "gallery", null);
        game.Settle();
        gallery.SaveScreen("tips/ticket");

        game.Tap("btn_Sure").Settle();
        ShowPopup(Table<tItem>.Get(ItemId.AdTicket));
        game.Settle();
        gallery.SaveScreen("tips/popup");
        Tips.ShowTips(LongToast);
        game.Wait(1.1);
        gallery.SaveScreen("tips/popup-toast");
        game.Gone("tip_item");

        game.Tap("Popup/BtnCancel").Settle();
        // Pictured after the loop, so the second toast is 1.1 seconds old and the first 2.2.
        foreach (string text in (string[])[LongToast, LanguageUtility.ToWords(SettingTexts.CodeEmpty)])
        {
            Tips.ShowTips(text);
            game.Wait(1.1);
        }

        gallery.SaveScreen("tips/toasts");
        // Sends the hint the way the SDK would, as a text holding an array with a number and the
        // id of the message.
        game.Gone("tip_item").Find(nameof(UITipsView)).At<EventAdaptor>().SDKCall($"[1, {SettingTexts.CodeEmpty}]");
        game.Step();
        gallery.SaveScreen("tips/hint");
    }

    /// <summary>
    /// Takes the last of the item's descriptions.
    /// </summary>
    private static void ShowPopup(tItem item) => EventEmitter.Emit(new PopupEvent
    {
        show = true,
        title = LanguageUtility.ToWords(item.name),
        desc = LanguageUtility.ToWords(item.describe[^1]),
        icon = Sprite.Find($"Icon/{item.icon}"),
    });
}
