/*
 * Shows the partner's stored records as bubbles in a recycling list. The list pulls what it needs
 * through four callbacks: the count, the template name, the size and the filling of a bubble.
 * TemplateOf decides the kind of bubble for measuring and filling alike, so the two agree. Sizes
 * are kept in the phone model by partner and by position, and records are read afresh on each
 * call, so RefreshChat is enough after a record is added.
 */
namespace Wexo.Game;

// The partner's records, as the bubbles of a recycling list.
public sealed partial class ChattingController
{
    private const string PartnerBubble = "he";
    private const string PlayerBubble = "me";
    private const string CashBubble = "press";
    private const string NoticeBubble = "notice";
    private const string ShopBubble = "exp";

    /// <summary>
    /// A partner without records gives an empty list, so the count is 0 and no bubble is asked for.
    /// </summary>
    private IReadOnlyList<ChatRecord> Records => Phone.PhoneData.chatRecords.GetValueOrDefault(_npcName) ?? [];

    private Sprite? PartnerHead => _uIChattingView.View.GetSprite(_npcIcon);

    private Sprite? PlayerHead => _uIChattingView.View.GetSprite(_playerIcon);

    /// <summary>
    /// The order of the cases matters. An award whose first happening is neither cash nor a
    /// company, or that has none, ends as a shop bubble; a waiting record and a line with a nonzero
    /// nameId fall through to the partner's.
    /// </summary>
    private static string TemplateOf(ChatRecord record) => record switch
    {
        { type: ChatRecord.Spoken, nameId: 0 } => PlayerBubble,
        { type: ChatRecord.Award, happens: [ChatAward.Cash, ..] } => CashBubble,
        { type: ChatRecord.Award, happens: [ChatAward.Company, ..] } => NoticeBubble,
        { type: ChatRecord.Award } => ShopBubble,
        _ => PartnerBubble,
    };

    private static void FillNotice(Node bubble, uint company)
    {
        // The unlock is part of filling the bubble, so it is repeated with the same value whenever
        // the row is filled again.
        GamePlayer.GetModel<CompanyModel>().SetCompanyUnLock(company, true);
        string name = LanguageUtility.ToWords(Table<tCompany>.Get(company).company_name);
        bubble.At<Label>("message/desc").Text = LanguageUtility.Format(PhoneTexts.CompanyUnlocked, name);
    }

    private static void OpenShop()
    {
        if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Shop)) ControllerManager.OpenSystem(SystemEntry.SystemEntry_Shop);
    }

    /// <summary>
    /// The callbacks look up Records when called, so they follow a change of partner without being
    /// wired again.
    /// </summary>
    private void WireBubbles(ScrollRectEx list)
    {
        list.itemCountFunc = () => Records.Count;
        list.itemNameFunc = index => TemplateOf(Records[index]);
        list.itemSizeFunc = UpdateListItemSizeNew;
        list.updateFunc = UpdateListItem;
    }

    private void RefreshChat(bool recalculate = false)
    {
        ScrollRectEx list = _uIChattingView.View.sr_chatList;
        list.UpdateData(recalculate);
        // With no records the last index would be -1, hence the check.
        if (Records.Count > 0) list.ScrollTo(Records.Count - 1);
    }

    private Vector2 UpdateListItemSizeNew(int index) => new(SizeOf(index).x, SizeOf(index).y);

    private ChatItemSize SizeOf(int index)
    {
        // Sizes are appended in record order, so that sizes[i] belongs to Records[i]. With 3 sizes
        // stored and index 5 asked for, records 3, 4 and 5 are measured. Code that removes records
        // must drop their sizes too, or the later ones shift.
        if (!Phone.frameItemSize.TryGetValue(_npcName, out List<ChatItemSize>? sizes)) Phone.frameItemSize[_npcName] = sizes = [];
        while (sizes.Count <= index) sizes.Add(Measure(Records[sizes.Count]));
        return sizes[index];
    }

    private ChatItemSize Measure(ChatRecord record)
    {
        Node template = _uIChattingView.View.sr_chatList.GetItemTemplate(TemplateOf(record))!;
        // Only spoken lines depend on their words; other bubbles take the fixed size of their
        // template. The waiting flag is stored with the size, and FillLine reads it from there.
        return record.type == ChatRecord.Spoken
            ? template.AsRow<ChatLineRow>().Measure(WordsOf(record))
            : new ChatItemSize { x = template.Rect.Size.X, y = template.Rect.Size.Y, isWating = record.type == ChatRecord.Waiting };
    }

    /// <summary>
    /// A line's words in the current language, with the subject of the line's own chat filled in. A line with a subject keeps its words
    /// with it as they first stood, but reads them afresh, so that a language chosen since is the one it shows.
    /// </summary>
    private string WordsOf(ChatRecord record)
    {
        string words = PhoneModel.WordsOf(record.chatId, record.textId);
        if (_companyName is not null && record.text is null) Phone.SetChatCompanyName(record, words);
        return words;
    }

    private void UpdateListItem(int index, Node bubble)
    {
        ChatRecord record = Records[index];
        switch (TemplateOf(record))
        {
            case CashBubble:
                FillCash(bubble.AsRow<ChatCashRow>(), record);
                break;
            case NoticeBubble:
                FillNotice(bubble, (uint)record.parameters[0]);
                break;
            case ShopBubble:
                bubble.At<EventAdaptor>("message").OnClick(OpenShop);
                break;
            default:
                // Lines of both speakers and the waiting bubble end here, the only kinds whose
                // filling needs the stored size.
                FillLine(bubble.AsRow<ChatLineRow>(), record, SizeOf(index));
                break;
        }
    }

    private void FillLine(ChatLineRow row, ChatRecord record, ChatItemSize size)
    {
        row.Head.Sprite = TemplateOf(record) == PlayerBubble ? PlayerHead : PartnerHead;
        row.Message.Active = !size.isWating;
        // A template without a waiting node is passed over, since the assignment is skipped on
        // null.
        row.Root.Find("waiting")?.Active = size.isWating;
        if (!size.isWating) row.Show(WordsOf(record), size);
    }

    private void FillCash(ChatCashRow row, ChatRecord record)
    {
        row.Head.Sprite = PartnerHead;
        row.Taken.Active = record.clicked;
        row.Amount.Text = LanguageUtility.Format(PhoneTexts.CashTaken, record.parameters[0]);
        // Rows are recycled, so a handler left from another record has to be removed once this
        // cash is taken.
        if (record.clicked) row.Btn.ClearClick();
        else row.Btn.OnClick(Take);

        void Take()
        {
            // Marked and saved before the cash is added, so a refill in between already shows it
            // as taken.
            record.clicked = true;
            Phone.PhoneData.SaveData();
            BagController.AddItem(EAddWay.Task, ItemId.Cash, (uint)record.parameters[0], EShowType.FlyIcon, Input.Position);
            // Filling the same row again shows the taken mark and removes this handler.
            FillCash(row, record);
        }
    }
}
