namespace Wexo.Engine;

/// <summary>What stands at a path, links followed.</summary>
public enum FileKind
{
    None,
    File,
    Folder,

    /// <summary>Opening it waits until another program opens its other end, which may be never.</summary>
    Pipe,

    /// <summary>A device or a socket.</summary>
    Special,

    /// <summary>A link that leads nowhere.</summary>
    BrokenLink,
}
