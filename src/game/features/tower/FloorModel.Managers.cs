namespace Wexo.Game;

// The hired online and offline managers. Of two managers, the one with the higher id is the better.
public sealed partial class FloorModel
{
    private const int HireUnannounced = 0;
    private const int HireAnnounced = 1;

    public uint GetOnlineManagerId() => (uint)Data.HireOnlineManager.X;

    public uint GetOfflineManagerId() => (uint)Data.HireOfflineManager.X;

    public bool IsHighOnlineManager(uint id) => id > GetOnlineManagerId();

    public bool IsHighOfflineManager(uint id) => id > GetOfflineManagerId();

    public void SetOnlineManager(uint id) => Data.SetOnlineManager(id, HireUnannounced);

    public void SetOfflineManager(uint id) => Data.SetOfflineManager(id, HireUnannounced);

    /// <summary>True once after each hire.</summary>
    public bool IsNewHireOnline() => AnnounceHire(Data.HireOnlineManager, Data.SetOnlineManager);

    /// <summary>True once after each hire.</summary>
    public bool IsNewHireOffline() => AnnounceHire(Data.HireOfflineManager, Data.SetOfflineManager);

    private static bool AnnounceHire(Vector2 hire, Action<uint, int> store)
    {
        if (hire.X == 0 || hire.Y == HireAnnounced) return false;

        store((uint)hire.X, HireAnnounced);
        return true;
    }
}
