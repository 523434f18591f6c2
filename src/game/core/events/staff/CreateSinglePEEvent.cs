namespace Wexo.Game;

/// <summary>Create one property staff member <c>id</c> in the scene (<c>isNewHire</c> for a new hire).</summary>
public sealed class CreateSinglePEEvent : Event
{
    public uint id;
    public bool isNewHire;
}
