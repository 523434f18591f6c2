namespace Wexo.Engine;

/// <summary>The moments of a frame, in order, at which an engine service can do its work. Drawing follows the last.</summary>
public enum FramePhase
{
    /// <summary>After the work posted to the main thread.</summary>
    Messages,
    Input,

    /// <summary>After the components, in each fixed step.</summary>
    FixedStep,

    /// <summary>After the components' updates and the routines.</summary>
    Animation,

    /// <summary>After late updates and deferred destroys.</summary>
    Layout,
    EndOfFrame,
}
