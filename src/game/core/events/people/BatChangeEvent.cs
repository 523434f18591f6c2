namespace Wexo.Game;

/// <summary>The night visitor arrived (<c>isCome</c> true) or left (false).</summary>
public sealed class BatChangeEvent : Event
{
    public bool isCome;
}
