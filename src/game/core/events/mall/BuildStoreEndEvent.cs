namespace Wexo.Game;

/// <summary>A store finished building.</summary>
public sealed class BuildStoreEndEvent : Event
{
    public uint storeId;
}
