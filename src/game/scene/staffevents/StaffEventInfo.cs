namespace Wexo.Game;

/// <summary>An employee's mishap that waits for a member of the property staff.</summary>
public sealed class StaffEventInfo
{
    public EnumDefine.ELocationType locationType;

    /// <summary>A room's room_index, or a beside building's id.</summary>
    public int locationId;
    public uint staffEventId;
    public uint employeeUID;
    public uint employeeID;

    /// <summary>Who has been sent, once <see cref="isExcute"/> is set.</summary>
    public uint peUID;
    public bool isExcute;

    /// <summary>Where it is dealt with, and the point faced there.</summary>
    public Vector3 targetPos;
    public Vector3 targetFace;
}
