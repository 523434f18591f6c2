namespace Wexo.Game;

/// <summary>Tree-hole story <c>storyId</c> finished.</summary>
public sealed class TreeChatFinishEvent : Event
{
    public uint storyId;
}
