/*
 * Leaves an award bubble through the base class's subtitle hook, and ends when that hook calls
 * back, as the inherited OnContinued does nothing.
 */
namespace Wexo.Game;

/// <summary>The partner sends a <see cref="ChatAward"/>.</summary>
public sealed class PhoneChatAwardActionTask(int statementId, List<int> happens, List<int> parameters, bool autoFiniash = false)
    : PhoneChatTask(
        new() { uid = statementId, specialType = ChatRecord.Award, happens = happens, parameters = parameters, autoFinish = autoFiniash })
{
    protected override void OnContinued() => End();
}
