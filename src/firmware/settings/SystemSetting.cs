namespace Wexo.Framework;

/// <summary>The game's entry point, the reach of sounds in the scene and the tutorial switch.</summary>
public sealed class SystemSetting
{
    private static SystemSetting? instance;

    public bool isOnlineGame = true;
    public float SpatialBlend = 1;

    /// <summary>A sound attached to a scene object plays at full volume up to this distance, and fades out at MaxDistance.</summary>
    public float MinDistance = 3;
    public float MaxDistance = 10;
    public string ModulePath = "Script/Game.bytes";
    public string MDBPath = "Script/Game_mdb.bytes";
    public string PDBPath = "Script/Game_pdb.bytes";
    public string EntryClass = "Wexo.Game.Entry";
    public string Entry = "Start";
    public bool UseGuide = true;

    /// <summary>A server whose "Date" header can be trusted.</summary>
    public string WebTimeUrl = "";

    public static SystemSetting Instance => instance ??= Assets.Load<SystemSetting>("Setting/SystemSetting");
}
