namespace Wexo.Game;

/// <summary>Jump to furniture slot <c>besideFurIndex</c> of beside building level <c>besideLvlId</c>.</summary>
public sealed class JumpToBeside : Event
{
    public uint besideLvlId;
    public int besideFurIndex;
}
