namespace Wexo.Game;

/// <summary>Open fast build for mall store <c>storeId</c>.</summary>
public sealed class OpenStoreFastBuildEvent : Event
{
    public uint storeId;
}
