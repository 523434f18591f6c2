namespace Wexo.Game;

// The hired offline manager, whom the tower's manager figure shows.
public sealed partial class FloorModel
{
    public uint GetOfflineManagerId() => (uint)Data.HireOfflineManager.X;
}
