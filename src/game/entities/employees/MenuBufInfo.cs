namespace Wexo.Game;

/// <summary>The after-effect of a take-out meal.</summary>
public sealed class MenuBufInfo
{
    public uint menuId;
    public float timer;
    public float intervalTimer;
    public float addMoodVal;
}
