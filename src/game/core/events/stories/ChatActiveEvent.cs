namespace Wexo.Game;

/// <summary>Something that may start a chat happened.</summary>
public sealed class ChatActiveEvent : Event
{
    public int eventType;
    public int data;
}
