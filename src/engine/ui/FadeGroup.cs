namespace Wexo.Engine;

/// <summary>Fades everything on and below its node. What is faded out can still be hit.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off lets the pointer through the whole group.</summary>
    public bool TakesHits { get; set; } = true;
}
