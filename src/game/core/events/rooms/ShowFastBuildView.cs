namespace Wexo.Game;

/// <summary>The fast-build view of room <c>roomId</c> is shown (<c>canBuild</c>).</summary>
public sealed class ShowFastBuildView : Event
{
    public uint roomId;
    public bool canBuild;
}
