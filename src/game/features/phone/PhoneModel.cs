namespace Wexo.Game;

/// <summary>The phone's chat list, the state of each chat, and the wealth ranking.</summary>
public sealed partial class PhoneModel(GamePlayer player) : Model(player)
{
    /// <summary>The partners who stay in the list when their chats are over.</summary>
    public static readonly IReadOnlyList<uint> PermanentNpcs = [3500, 3501, 3502];

    public readonly Dictionary<int, List<tPhoneCondition>> allConditionsByType = new(8);

    public PhoneData PhoneData { get; } = player.PlayerData.PhoneData;

    /// <summary>The partner of a condition's chat.</summary>
    public static uint NpcOf(uint conditionId) => (uint)ChatOf(Table<tPhoneCondition>.Get(conditionId)).name;

    public void InitConditions()
    {
        allConditionsByType.Clear();
        foreach (tPhoneCondition condition in Table<tPhoneCondition>.TableValues)
        {
            Append(allConditionsByType, condition.triggerName, condition);
            PhoneData.activeChat.TryAdd(condition.id, new ChatData { id = condition.id });
            DeleteAllWaitNode(NpcOf(condition.id), byStartUp: true);
        }

        DeleteFinish();
        RecoverPreviews();
    }

    /// <summary>Drops the partners who have nothing more to say and no gift left unopened.</summary>
    public void DeleteFinish()
    {
        foreach (uint npc in PhoneData.npcChat.Keys.Except(PermanentNpcs).ToList())
        {
            if (PhoneData.npcChat[npc].Count(GetChatFinish) != Table<tPhone>.TableValues.Count(chat => chat.name == npc)) continue;
            if (UnopenedGifts(npc) > 0) continue;

            PhoneData.npcChat.Remove(npc);
            PhoneData.SaveData();
        }
    }

    /// <summary>Lists a chat under its partner, unless it is listed or was begun.</summary>
    public void ActiveChat(uint conditionId)
    {
        if (GetNPCLocalData(conditionId) is { } chats) ListChat(chats, conditionId);
    }

    /// <summary>The list that the chat should join; null when it must not, or has just been put into a new partner's list.</summary>
    public List<uint>? GetNPCLocalData(uint conditionId)
    {
        uint npc = NpcOf(conditionId);
        if (PhoneData.npcChat.TryAdd(npc, [])) ListChat(PhoneData.npcChat[npc], conditionId);

        bool isListed = PhoneData.npcChat.Values.Any(chats => chats.Contains(conditionId));
        return isListed || GetChatStep(conditionId) > 0 ? null : PhoneData.npcChat[npc];
    }

    public int GetNPCCount() => PhoneData.npcChat.Count;

    /// <summary>The current chat of the partner at that place in the list.</summary>
    public ChatData GetChatData(int index) => GetChatDataByName(PhoneData.npcChat.GetAt(index).Key);

    public ChatData GetChatDataByName(uint npcName) => FirstUnfinished(npcName) ?? GetChatDataById(PhoneData.npcChat[npcName][^1]);

    public bool NPCChatIsFinish(uint npcid) => PhoneData.npcChat.ContainsKey(npcid) && FirstUnfinished(npcid) is null;

    /// <summary>What waits for the partner at that place in the list: chats not yet begun, and cash gifts not yet opened.</summary>
    public int GetMessageCount(int index) => Waiting(PhoneData.npcChat.GetAt(index));

    public int GetAllMessageCount() => PhoneData.npcChat.Sum(Waiting);

    /// <summary>The cash gifts in the partner's conversation that were sent and not yet tapped.</summary>
    public int UnopenedGifts(uint npc) =>
        PhoneData.chatRecords.GetValueOrDefault(npc)?.Count(record => record is
        {
            type: ChatRecord.Award, happens: [ChatAward.Cash, ..], clicked: false,
        }) ?? 0;

    /// <summary>Sets the partner's preview to a line of a chat.</summary>
    public void SetLastText(uint npcId, uint conditionId, uint textId)
    {
        PhoneData.npcLastLine[npcId] = new ChatPreview { chatId = conditionId, textId = textId };
        PhoneData.npcLastText[npcId] = WordsOf(conditionId, textId);
    }

    /// <summary>The preview in the current language; a preview saved without its line keeps the words it was saved in.</summary>
    public string? GetLastText(uint npcId) => PhoneData.npcLastLine.TryGetValue(npcId, out ChatPreview? line)
        ? WordsOf(line.chatId, line.textId)
        : PhoneData.npcLastText.GetValueOrDefault(npcId);

    /// <summary>A chat's line with the chat's subject filled in.</summary>
    public static string WordsOf(uint conditionId, uint textId) =>
        Table<tPhoneCondition>.FindItemByID(conditionId) is { } condition && SubjectOf(condition) is { } subject
            ? LanguageUtility.Format(textId, subject)
            : LanguageUtility.ToWords(textId);

    /// <summary>
    /// Finds the line behind each preview that was saved as words alone: the message of a partner's next chat when it was not begun,
    /// or else the last line said.
    /// </summary>
    private void RecoverPreviews()
    {
        foreach (uint npc in PhoneData.npcLastText.Keys.Where(npc => !PhoneData.npcLastLine.ContainsKey(npc)).ToList())
        {
            if (FirstUnfinished(npc) is { step: 0, config: { } next } && ChatOf(next).message > 0) SetFirstNoRead(npc);
            else if (PhoneData.chatRecords.GetValueOrDefault(npc)?.LastOrDefault(record => record is { type: ChatRecord.Spoken, textId: > 0 })
                     is { } said)
                SetLastText(npc, said.chatId, said.textId);
        }
    }

    /// <summary>Takes the partner's preview line from its first unfinished chat.</summary>
    public void SetFirstNoRead(uint npcId)
    {
        if (FirstUnfinished(npcId)?.config is not { } condition || ChatOf(condition).message is not (> 0 and int message)) return;

        SetLastText(npcId, condition.id, (uint)message);
    }

    /// <summary>The name of the house, car or company that a chat is about; null for a chat of another kind.</summary>
    public static string? SubjectOf(tPhoneCondition condition) => condition.triggerName switch
    {
        ChatTrigger.HouseBought => LanguageUtility.ToWords(Table<tProperty>.Get(condition.condition).name),
        ChatTrigger.CarBought => LanguageUtility.ToWords(Table<tCar>.Get(condition.condition).name),
        ChatTrigger.CompanyAtTop => LanguageUtility.ToWords(Table<tCompany>.Get(condition.condition).company_name),
        _ => null,
    };

    private static tPhone ChatOf(tPhoneCondition condition) => Table<tPhone>.Get(condition.chatId);

    private static void Append<TKey, T>(IDictionary<TKey, List<T>> lists, TKey key, T entry)
    {
        if (lists.TryGetValue(key, out List<T>? list)) list.Add(entry);
        else lists[key] = [entry];
    }

    private void ListChat(List<uint> chats, uint conditionId)
    {
        chats.Add(conditionId);
        PhoneData.SaveData();
        SetFirstNoRead(NpcOf(conditionId));
    }

    private ChatData? FirstUnfinished(uint npc) =>
        PhoneData.npcChat.GetValueOrDefault(npc)?.Select(GetChatDataById).FirstOrDefault(chat => !chat.finish);

    private int Waiting(KeyValuePair<uint, List<uint>> npc) => npc.Value.Count(IsUnread) + UnopenedGifts(npc.Key);

    private bool IsUnread(uint conditionId) => GetChatDataById(conditionId) is { step: 0, config.triggerName: not ChatTrigger.FollowUp };
}
