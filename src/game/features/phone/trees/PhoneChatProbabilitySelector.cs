namespace Wexo.Game;

/// <summary>A random branch of a chat, which is drawn once and then taken again whenever the chat resumes.</summary>
public sealed class PhoneChatProbabilitySelector(IReadOnlyList<(float Weight, string? Condition)> branches) : ChanceNode(branches)
{
    private const int NotDrawn = -1;

    /// <summary>What its draw is stored under.</summary>
    public int uid { get; init; }

    /// <summary>The branch taken; the listener of <see cref="LoadProbabilityEvent"/> puts a stored one here.</summary>
    public int recordId { get; set; }

    protected override int? Draw(Blackboard blackboard)
    {
        recordId = NotDrawn;
        EventEmitter.Emit(new LoadProbabilityEvent { id = (uint)uid, selector = this });
        if (recordId != NotDrawn) return recordId;
        if (base.Draw(blackboard) is not { } drawn) return null;

        EventEmitter.Emit(new SaveProbabilityEvent { id = (uint)uid, probability = drawn });
        return recordId = drawn;
    }
}
