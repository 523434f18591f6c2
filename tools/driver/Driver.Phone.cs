namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>Opens an app of the phone's home screen by its key.</summary>
    [ScriptStep]
    public Driver TapApp(string key) => Tap(UIManager.GetView<UIPhoneView>()!.appList[key].Root).Settle();

    /// <summary>Opens the conversation with the partner at a place in the chat list.</summary>
    [ScriptStep]
    public Driver TapPartner(int index) => Tap(Find("sr_ChatList").At<ScrollRectEx>().GetScrollItem(index)!.At("bg")).Settle();

    /// <summary>Plays the open chat to its end, always with the same answer.</summary>
    [ScriptStep]
    public Driver PlayChat(int answer = 0)
    {
        UIChattingView view = UIManager.GetView<UIChattingView>()!;
        while (true)
        {
            Until(() => view.chooseRoot.Active || view.tx_desc.Text != "" || IsOver());
            if (IsOver()) return Step();
            Tap(view.chooseRoot.Active ? $"btn_choose{answer}" : "btn_send");
        }

        // A chat that ends on the player's line stands at that line once it is sent.
        bool IsOver() => view.dialogController.Tree?.Current is null
            || (!view.chooseRoot.Active && view.tx_desc.Text == "" && view.tx_hint.Text == LanguageUtility.ToWords(PhoneTexts.ChatOver));
    }

    [ScriptStep]
    public Driver LeaveChat() => Tap("UIChattingView/RootPanel/up/btn_quit").Settle();
}
