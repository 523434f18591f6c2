/*
 * Carries data only, and its fields start at zero until set.
 */
namespace Wexo.Game;

/// <summary>A pet produced something.</summary>
public sealed class PetCreatOutputEvent : Event
{
    public uint PetId;
    public int DefaultOutput;
    public Vector3 pos;
    public Vector3 forward;
}
