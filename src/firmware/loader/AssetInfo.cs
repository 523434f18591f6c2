namespace Wexo.FirmWare;

/// <summary>The counts that the loader keeps for one asset path.</summary>
public sealed class AssetInfo(string path, AssetFrom from)
{
    /// <summary>The source named by the first load of the path.</summary>
    public readonly AssetFrom Form = from;
    public readonly string assetPath = path;

    /// <summary>Asynchronous loads not yet released.</summary>
    public ulong reference;

    /// <summary>Live instances made by <see cref="LoaderMgr.InstanceSync"/>.</summary>
    public ulong insRefence;
}
