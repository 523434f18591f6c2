namespace Wexo.Game;

/// <summary>Open the build view of mall store <c>storeId</c>.</summary>
public sealed class OpenStoreBuildEvent : Event
{
    public uint storeId;
}
