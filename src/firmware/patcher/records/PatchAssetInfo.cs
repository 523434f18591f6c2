namespace Wexo.FirmWare;

/// <summary>One file of a version.</summary>
public sealed class PatchAssetInfo()
{
    /// <summary>The version in which the file last changed, which names its folder on the server.</summary>
    public uint version;

    /// <summary>In bytes.</summary>
    public uint size;

    public PatchAssetInfo(uint version, uint size) : this() => (this.version, this.size) = (version, size);

    public PatchAssetInfo(PatchAssetInfo other) : this(other.version, other.size)
    {
    }
}
