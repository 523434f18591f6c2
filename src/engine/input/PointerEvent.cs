namespace Wexo.Engine;

/// <summary>What one pointer is doing, as handed to the pointer handlers. Code may build one and deliver it itself.</summary>
public sealed class PointerEvent
{
    public PointerEvent()
    {
    }

    public PointerEvent(Vector2 position)
    {
        Position = position;
        PressPosition = position;
    }

    public int FingerId { get; set; }

    /// <summary>False for a second or later finger.</summary>
    public bool IsPrimary { get; set; } = true;

    /// <summary>In screen units, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement of this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>How far the pointer travels before a drag begins; a handler of the press may change it.</summary>
    public float DragThreshold { get; set; } = 10;

    public bool IsDragging { get; set; }

    /// <summary>The release comes from lost focus, not from the player, and must not count as a tap.</summary>
    public bool Cancelled { get; set; }

    /// <summary>The frontmost UI node under the pointer.</summary>
    public Node? Hit { get; set; }

    /// <summary>The node whose handlers took the press.</summary>
    public Node? Pressed { get; set; }

    /// <summary>Set once the finger has lifted, for whoever was handed the start of its drag but not the end.</summary>
    public bool IsOver { get; internal set; }
}
