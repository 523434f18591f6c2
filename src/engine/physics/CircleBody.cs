namespace Wexo.Engine;

/// <summary>
/// A disc that falls and rolls while its node is a child of a <see cref="PhysicsBin"/>. Its settings, and its node's place and parent,
/// may be changed at any time, also by a contact handler: the bin takes them over before its next step.
/// </summary>
public sealed class CircleBody : Component
{
    /// <summary>In the bin's units, whatever the node's size and scale.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>Others bump into it, but only code moves it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Off, it hangs where it is and nothing meets it.</summary>
    public bool IsSimulated { get; set; } = true;

    /// <summary>Off, it passes through everything.</summary>
    public bool Collides { get; set; } = true;

    /// <summary>The bin's units for each second.</summary>
    [NotAuthored]
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the other disc on every step in which the two touch, from the first one on, and also at rest.</summary>
    public event Action<CircleBody>? Touching;

    internal void Touch(CircleBody other) => Touching?.Invoke(other);
}
