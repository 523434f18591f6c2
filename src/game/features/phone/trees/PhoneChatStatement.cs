namespace Wexo.Game;

/// <summary>One step of a chat: a line, a moment of typing or an award.</summary>
public sealed class PhoneChatStatement(string text = "") : DialogStatement_Talk(text), IChatStatement
{
    /// <summary>Set while a chat runs through what was shown before; nothing waits then.</summary>
    public static bool NoteData
    {
        get => isNoteData;
        set => isNoteData = value;
    }

    private static bool isNoteData;

    /// <summary>Its place among the chat's steps, from 1.</summary>
    public int uid { get; init; }

    /// <summary>It needs no tap.</summary>
    public bool autoFinish { get; init; }

    /// <summary>Reaching it finishes the chat.</summary>
    public bool IsFinish { get; init; }

    /// <summary>The type of the <see cref="ChatRecord"/> that it leaves.</summary>
    public int specialType { get; init; }

    public List<int> happens { get; init; } = [];

    public List<int> parameters { get; init; } = [];
}
