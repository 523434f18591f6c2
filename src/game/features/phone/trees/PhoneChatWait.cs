/*
 * Leaves a waiting bubble and ends by elapsed time, not by the hook's callback; during a replay it
 * ends at its first update.
 */
namespace Wexo.Game;

/// <summary>The partner is typing.</summary>
public sealed class PhoneChatWait(int uid, float waitTime = PhoneChatWait.UsualSeconds)
    : PhoneChatTask(new() { uid = uid, specialType = ChatRecord.Waiting, autoFinish = true })
{
    public const float UsualSeconds = 1;

    protected override void OnUpdate()
    {
        if (Elapsed >= waitTime || PhoneChatStatement.NoteData) End();
    }
}
