namespace Wexo.Game;

/// <summary>A mall day's orders were cleared.</summary>
public sealed class OrderClearAllEvent : Event;
