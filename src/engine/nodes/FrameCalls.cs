namespace Wexo.Engine;

/// <summary>The per-frame calls that a component can take.</summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    Start = 1,
    Update = 2,
    FixedUpdate = 4,
    LateUpdate = 8,
}
