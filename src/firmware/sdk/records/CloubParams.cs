namespace Wexo.FirmWare;

/// <summary>The switches and values that the platform's cloud hands to the game.</summary>
public sealed class CloubParams(
    bool gm, bool showiap, bool minigames, bool serviceStatus, bool customerService, string dataKey, long moveX, long moveY)
{
    /// <summary>The developer console may be opened.</summary>
    public bool gm = gm;

    /// <summary>Real-money offers are shown.</summary>
    public bool showiap = showiap;

    public bool minigames = minigames;
    public bool serviceStatus = serviceStatus;
    public bool customerService = customerService;

    /// <summary>The key text of the save cipher. Never log it.</summary>
    public string dataKey = dataKey;

    /// <summary>Camera drag speed along x, in thousandths.</summary>
    public long highrefreshMoveX = moveX;

    /// <summary>Camera drag speed along y, in thousandths.</summary>
    public long highrefreshMoveY = moveY;
}
