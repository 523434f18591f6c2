/*
 * Lists the phone's chat partners and opens a conversation when one is tapped. The list is drawn
 * when the view is shown and again on every RefreshChatEvent, which the conversation emits as it
 * moves on. A tap first reports a follow-up trigger, which may put another chat in the partner's
 * place, and only then opens the chatting system with the id found there. Leaving the list has the
 * phone's badges counted again.
 */
namespace Wexo.Game;

/// <summary>The chat list. A tap on a partner opens their current chat, or a follow-up when all is said.</summary>
[Feature(SystemEntry.SystemEntry_Chat)]
public sealed class ChatController : Controller
{
    /// <summary>What the follow-up trigger reports for a permanent partner with no chat left.</summary>
    public static readonly IReadOnlyDictionary<uint, uint> FollowUps = new Dictionary<uint, uint> { [3500] = 6, [3501] = 7, [3502] = 8 };

    private readonly ViewSlot<UIChatView> _uIChatView;

    public ChatController() => _uIChatView = new(view => view.btn_quit.OnClick(Exit, Sounds.PanelCloses), failed: Exit);

    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<RefreshChatEvent>(RefreshChatList);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uIChatView.Show(_ => RefreshChatList(), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uIChatView.Hide();
        PhoneController.RecountBadges();
    }

    private static void OpenChat(int index)
    {
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Chatting)) return;
        // Input stays locked while the conversation loads; ChattingController unlocks it once its
        // view is shown.
        UIManager.LockInput(true);
        uint current = Phone.GetChatData(index).id;
        uint npc = PhoneModel.NpcOf(current);
        // The number must equal a condition's own to start it. Partner 3500 with all chats
        // finished reports 6; a finished partner outside the table, or one with chats left,
        // reports the current chat's id.
        uint reported = Phone.NPCChatIsFinish(npc) ? FollowUps.GetValueOrDefault(npc, current) : current;
        ChatEventManager.ConditionToStart(ChatTrigger.FollowUp, reported);
        // The id is read again because the trigger may just have activated another chat, which
        // would make the earlier value stale.
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Chatting, (int)Phone.GetChatData(index).id);
    }

    private void RefreshChatList()
    {
        // The event is registered persistently, so it can arrive while no view is loaded.
        if (_uIChatView.Loaded is not { } view) return;
        view.Empty.Active = Phone.GetNPCCount() == 0;
        view.sr_ChatList.Show<ChatPartnerRow>(Phone.GetNPCCount(), UpdateListItem);
    }

    private void UpdateListItem(ChatPartnerRow row, int index)
    {
        tPhone chat = Table<tPhone>.Get(Phone.GetChatData(index).config.chatId);
        int unread = Phone.GetMessageCount(index);
        row.Btn.OnClick(() => OpenChat(index));
        row.Name.Text = LanguageUtility.ToWords(chat.name);
        // The name's text id doubles as the partner's key in the phone model.
        row.Preview.Text = Phone.GetLastText((uint)chat.name) ?? "";
        row.Head.Sprite = _uIChatView.View.GetSprite(BossLook.Sprite(chat.head));
        row.Finished.Active = unread == 0;
        row.Badge.Active = unread > 0;
        row.Unread.Text = $"{unread}";
    }
}
