namespace Wexo.Game;

/// <summary>A store started building.</summary>
public sealed class BuildStoreStartEvent : Event
{
    public uint storeId;
    public long buildTime;
}
