namespace Wexo.Game;

// Commands of the developer console.
public sealed partial class FloorModel
{
    /// <summary>Breaks the first built office, or toilet, that is in order.</summary>
    public void GMBroken(bool isOffice, uint brokenType)
    {
        Func<RoomData, bool> isWanted = isOffice ? RoomController.IsOffice : RoomController.IsToilet;
        if (Rooms.Where(isWanted).FirstOrDefault(room => room.IsBuilt && room.BrokenId == 0) is { } victim) victim.BrokenId = brokenType;
    }

    public void GMPowerLack() => GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.Power);

    public void GMContractFull()
    {
        foreach (var room in Rooms) player.PlayerData.CompanyData.CompanyReContract(room.CompanyId, DateTimeExtensions.NowSeconds());
    }
}
