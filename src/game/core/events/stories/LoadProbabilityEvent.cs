namespace Wexo.Game;

/// <summary>Read the stored probability of phone-chat choice <c>id</c> into <c>selector</c>.</summary>
public sealed class LoadProbabilityEvent : Event
{
    public uint id;
    public PhoneChatProbabilitySelector? selector;
}
