/*
 * Keeps what each chat has gone through: its step and finish flag, the bubbles it left, the
 * options taken and the branches drawn. Steps, options and draws are keyed by the condition's id,
 * but bubbles and their sizes by the partner's, so NpcOf translates between the two.
 * InitConditions has to fill activeChat first, because the step and finish methods index it
 * directly and throw on an unknown id.
 */
namespace Wexo.Game;

// The progress of one chat, the ways that it took, and the bubbles that it left.
public sealed partial class PhoneModel
{
    /// <summary>The sizes of each partner's bubbles, as far as they were laid out in this run.</summary>
    public readonly Dictionary<uint, List<ChatItemSize>> frameItemSize = new(48);

    public ChatData GetChatDataById(uint conditionId) => PhoneData.activeChat[conditionId];

    public int ChatEventHappenCount(uint id) => PhoneData.GetTime(id);

    public int GetChatStep(uint conditionId) => GetChatDataById(conditionId).step;

    public void SetChatStep(uint conditionId, bool isReset)
    {
        // A reset gives 0, anything else one step more, so 3 becomes 4.
        GetChatDataById(conditionId).step = isReset ? 0 : GetChatStep(conditionId) + 1;
        PhoneData.SaveData();
    }

    public bool GetChatFinish(uint conditionId) => GetChatDataById(conditionId).finish;

    public void SetChatFinish(uint conditionId)
    {
        GetChatDataById(conditionId).finish = true;
        PhoneData.SaveData();
    }

    /// <summary>Takes a half-played chat back to its start, and wipes its partner's whole conversation.</summary>
    public void RestartRecord(uint conditionId)
    {
        // Only a chat that was begun and not finished gets past here, since what follows drops the
        // bubbles of all the partner's chats, not just this one's.
        if (GetChatStep(conditionId) == 0 || GetChatFinish(conditionId)) return;

        SetChatStep(conditionId, isReset: true);
        PhoneData.chatRecords.Remove(NpcOf(conditionId));
        frameItemSize.Remove(NpcOf(conditionId));
    }

    /// <summary>Makes a finished chat playable again.</summary>
    public void DeleteIdleById(uint chatId)
    {
        // An unknown id or an unfinished chat is passed over without an error.
        if (PhoneData.activeChat.GetValueOrDefault(chatId) is { finish: true } chat) Rewind(chat);
    }

    /// <summary>Takes every follow-up chat back to its start.</summary>
    public void DeleteIdle()
    {
        foreach (ChatData chat in PhoneData.activeChat.Values.Where(chat => chat.config.triggerName == ChatTrigger.FollowUp))
        {
            Rewind(chat);
            // With the option and the draw forgotten, the lookups give -1 and null again, so a
            // replay does not repeat the earlier path.
            DeleteChatDataSelect(chat.id);
            DeleteChatProbability(chat.id);
        }
    }

    public void SaveChatRecord(uint chatid, uint npcNmae, IChatStatement statement)
    {
        // The spread copies the parameters into a list of the record's own; ResetChatRecord does
        // the same for happens.
        var record = new ChatRecord { chatId = chatid, parameters = [.. statement.parameters] };
        record.ResetChatRecord(statement);
        // The key has to be checked before Append, which creates the partner's list and would make
        // the test for a first bubble fail.
        if (record.type == ChatRecord.Spoken || !PhoneData.chatRecords.ContainsKey(npcNmae)) PhoneData.SaveData();
        Append(PhoneData.chatRecords, npcNmae, record);
    }

    public void SetChatCompanyName(ChatRecord chat, string text) => chat.text = text;

    public void DeleteAllWaitNode(uint npcName, bool byStartUp)
    {
        if (!PhoneData.chatRecords.TryGetValue(npcName, out List<ChatRecord>? records)) return;

        records.RemoveAll(record => record.type == ChatRecord.Waiting);
        frameItemSize.GetValueOrDefault(npcName)?.RemoveAll(size => size.isWating);
        // InitConditions calls this once per condition, so the start-up pass skips a save for
        // each.
        if (!byStartUp) PhoneData.SaveData();
    }

    /// <summary>Removes the partner's last bubble.</summary>
    public void DeleteWaitNode(uint npcName)
    {
        // The pattern matches only a list with at least one entry; a missing or empty one never
        // reaches RemoveAt with -1.
        if (PhoneData.chatRecords.GetValueOrDefault(npcName) is [_, ..] records) records.RemoveAt(records.Count - 1);
        if (PhoneData._frameItemSize.GetValueOrDefault(npcName) is [_, ..] sizes) sizes.RemoveAt(sizes.Count - 1);
        PhoneData.SaveData();
    }

    /// <summary>
    /// Entries are appended, not replaced: if 0 and later 1 are stored for the same uid,
    /// GetChatDataSelect still returns 0.
    /// </summary>
    public void SetChatDataSelect(uint conditionId, uint uid, int select)
    {
        Append(PhoneData.chatSelects, conditionId, new ChatSelect { id = uid, select = select });
        PhoneData.SaveData();
    }

    /// <summary>The option first taken at that statement; -1 for none.</summary>
    public int GetChatDataSelect(uint conditionId, uint uid) =>
        PhoneData.chatSelects.GetValueOrDefault(conditionId)?.Find(choice => choice.id == uid)?.select ?? -1;

    public void DeleteChatDataSelect(uint conditionId)
    {
        if (PhoneData.chatSelects.Remove(conditionId)) PhoneData.SaveData();
    }

    public void SaveChatProbability(uint chatId, uint uid, int probability)
    {
        Append(PhoneData.chatProbability, chatId, new ChatProbability { id = uid, probability = probability });
        PhoneData.SaveData();
    }

    /// <summary>
    /// Null when nothing was drawn at that node, or when the chat's draws were deleted.
    /// </summary>
    public ChatProbability? GetChatProbability(uint chatId, uint id) =>
        PhoneData.chatProbability.GetValueOrDefault(chatId)?.Find(branch => branch.id == id);

    public void DeleteChatProbability(uint chatId)
    {
        if (PhoneData.chatProbability.Remove(chatId)) PhoneData.SaveData();
    }

    private void Rewind(ChatData chat)
    {
        // Cleared before SetChatStep, whose save then comes after both changes.
        chat.finish = false;
        SetChatStep(chat.id, isReset: true);
    }
}
