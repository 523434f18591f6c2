/*
 * Takes one game through the phone's chat, bank and mail apps and back to its home screen by day
 * and by night. Draw opens an app and passes the driver to the method that pictures it, and that
 * method leaves its app open for Draw to close. Chats are started by firing their triggers by
 * hand.
 */
namespace Wexo.Tools;

/// <summary>The phone and its three apps.</summary>
internal sealed class PhoneSheet : Sheet
{
    private const uint SecondTower = 101202;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().Tap("BtnPhone").Settle().TapApp("Chat");
        gallery.SaveScreen("phone/no-chats");

        // The first picture needs an empty chat list, so the triggers are fired only after it.
        // They start the conversations that DrawChats later opens by position, as partners 0, 1
        // and 2.
        ChatEventManager.ConditionToStart(ChatTrigger.CompanySettled, 101);
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 5);
        ChatEventManager.ConditionToStart(ChatTrigger.InBuilding, SecondTower);
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 3);
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 4);
        game.Tap("UIChatView/RootPanel/up/btn_quit").Settle();
        gallery.SaveScreen("phone/home");
        DrawChats(game.TapApp("Chat"), gallery);
        DrawBank(game.Tap("UIChatView/RootPanel/up/btn_quit").Settle().TapApp("Bank"), gallery);
        DrawMail(game.Tap("quitBtn").Settle().TapApp("WexoMail"), gallery);
        // The hour is skipped forward, but the light is awaited separately until it reaches 0, so
        // that the picture does not show a half-dark town.
        game.Tap("UIWexoMailView/RootPanel/btn_quit").Settle().SkipToHour(23).Until(() => LightManager.currValue == 0).Settle();
        gallery.SaveScreen("phone/home-night");
    }

    private static void DrawChats(Driver game, Gallery gallery)
    {
        game.TapPartner(0).Until("btn_choose0");
        gallery.SaveScreen("phone/choice");
        game.Tap("btn_choose0").Wait(1.5);
        gallery.SaveScreen("phone/send");
        // The cash message is awaited by its press node, then given 0.3 seconds more before the
        // picture.
        game.Tap("btn_send").Until("press").Wait(0.3);
        gallery.SaveScreen("phone/cash");
        game.PlayChat().Tap("press/message").Wait(2);
        gallery.SaveScreen("phone/cash-taken");
        game.LeaveChat().TapPartner(1).PlayChat();
        gallery.SaveScreen("phone/shop-link");
        game.LeaveChat().TapPartner(2).PlayChat(1);
        gallery.SaveScreen("phone/company");
        game.LeaveChat();
        gallery.SaveScreen("phone/chats");

        // Enough partners that the list runs down past the town at the phone's foot.
        foreach (uint company in (uint[])[102, 103, 104, 201]) ChatEventManager.ConditionToStart(ChatTrigger.CompanySettled, company);
        // The app is left and opened again so that the list is seen with the partners just added.
        game.Tap("UIChatView/RootPanel/up/btn_quit").Settle().TapApp("Chat");
        gallery.SaveScreen("phone/many-chats");
        ScrollRectEx list = game.Find("sr_ChatList").At<ScrollRectEx>();
        // Positions count from 0, so the last of 12 partners is at 11.
        list.ScrollTo(GamePlayer.GetModel<PhoneModel>().GetNPCCount() - 1);
        game.Wait(1);
        gallery.SaveScreen("phone/many-chats-end");
    }

    private static void DrawBank(Driver game, Gallery gallery)
    {
        gallery.SaveScreen("phone/bank");
        game.Tap("tab_rank").Step();
        gallery.SaveScreen("phone/rich-list");
        Node help = game.Find("bg2").At("HelpInfo_forbes");
        help.Active = true;
        gallery.SaveScreen("phone/rich-list-help");
        // The help was switched on by hand and must be switched off the same way, or it would
        // remain for the pictures that follow.
        help.Active = false;
        game.Tap("tab_mine").Step();
        gallery.SaveScreen("phone/wealth");
        GamePlayer.GetModel<PhoneModel>().PhoneData.rank = 3;
        // The rank was written straight into the saved data, so the tab is tapped again to show
        // it.
        game.Tap("tab_mine").Step();
        gallery.SaveScreen("phone/wealth-overtaken");
    }

    private static void DrawMail(Driver game, Gallery gallery)
    {
        gallery.SaveScreen("phone/mails");
        game.Tap("ItemMail/bg").Step();
        gallery.SaveScreen("phone/mail");
        game.Tap("Btn_CloseDetails");
        GamePlayer.GetModel<WexoMailModel>().DeleteMail(1);
        // The mail is deleted in the model, behind the view's back; the event tells the open view
        // to catch up.
        EventEmitter.Emit(EventCollection.UpdateMailEvent);
        gallery.SaveScreen("phone/no-mail");
    }
}
