namespace Wexo.Game;

/// <summary>
/// One conversation: its bubbles, over either two answers or the box that holds the player's next line. The player never types: the
/// box shows the line that the chat offers, and a hint that says why it is empty while there is none.
/// </summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CHATTING_VIEW, Atlases = [Atlas])]
public sealed class UIChattingView : PhoneAppView
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;

    protected override Node Bar => field ??= At("RootPanel/up");

    public EventAdaptor btn_quit => field ??= Button("RootPanel/up/btn_quit");
    public Label tx_name => field ??= Text("RootPanel/up/tx_name");
    public ScrollRectEx sr_chatList => field ??= At<ScrollRectEx>("RootPanel/mid/sr_chatList");
    public Node inputRoot => field ??= At("RootPanel/down/input");
    public Node dialog => field ??= At("RootPanel/down/input/dialog");
    public Label tx_desc => field ??= Text("RootPanel/down/input/dialog/tx_desc");
    public Label tx_hint => field ??= Text("RootPanel/down/input/hint");
    public EventAdaptor btn_send => field ??= Button("RootPanel/down/input/btn_send");
    public Node chooseRoot => field ??= At("RootPanel/down/choose");
    public EventAdaptor btn_chooseL => field ??= Button("RootPanel/down/choose/btn_choose0");
    public EventAdaptor btn_chooseR => field ??= Button("RootPanel/down/choose/btn_choose1");
    public Label tx_chooseL => field ??= Text("RootPanel/down/choose/btn_choose0/tx_choose");
    public Label tx_chooseR => field ??= Text("RootPanel/down/choose/btn_choose1/tx_choose");
    public DialoguePlayer dialogController => field ??= Root.GetOrAdd<DialoguePlayer>();

    /// <summary>Runs once, when the chat that is playing reaches its end.</summary>
    public Action? FinishCallBack { get; set; }

    /// <summary>Shows the empty input box, with nothing to send.</summary>
    public void CleanTxt()
    {
        (inputRoot.Active, chooseRoot.Active, tx_desc.Text) = (true, false, "");
        (dialog.Active, tx_hint.Node.Active) = (false, true);
        dialog.At<EventAdaptor>().ClearClick();
        btn_send.ClearClick();
        btn_send.Node.KillTweens();
        btn_send.Node.LocalScale = Vector3.One;
        btn_send.Node.At<Image>().ToGrey(false);
    }

    /// <summary>What the empty box says: that a reply will come, or that the chat has nothing more.</summary>
    public void ShowHint(bool isOver) => tx_hint.Text = LanguageUtility.ToWords(isOver ? PhoneTexts.ChatOver : PhoneTexts.NoReplyYet);

    public void OfferLine(string words, Action send)
    {
        (dialog.Active, tx_hint.Node.Active, tx_desc.Text) = (true, false, words);
        dialog.At<EventAdaptor>().OnClick(send);
        btn_send.OnClick(send);
        btn_send.Node.At<Image>().ToGrey(true);
        btn_send.Node.TweenScale(PulseScale, PulseSeconds).Looped(yoyo: true);
    }

    public void OfferAnswers(IEnumerable<(string Words, int Index)> answers, Action<int> choose)
    {
        (inputRoot.Active, chooseRoot.Active) = (false, true);
        btn_chooseL.Node.Active = btn_chooseR.Node.Active = false;
        foreach ((string words, int index) in answers)
        {
            (EventAdaptor button, Label text) = index == 0 ? (btn_chooseL, tx_chooseL) : (btn_chooseR, tx_chooseR);
            button.Node.Active = true;
            text.Text = words;
            button.OnClick(() => choose(index));
        }
    }
}
