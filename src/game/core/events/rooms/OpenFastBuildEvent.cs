namespace Wexo.Game;

/// <summary>Open fast build for beside building <c>id</c>.</summary>
public sealed class OpenFastBuildEvent : Event
{
    public uint id;
}
