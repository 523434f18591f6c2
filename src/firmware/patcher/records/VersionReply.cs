using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>What the version server answers when it has no error to report.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class VersionReply
{
    public int errcode;

    /// <summary>A <see cref="PackageWebConfig"/> as JSON text.</summary>
    public string exten = "{}";

    /// <summary>The lowest package version that may be patched.</summary>
    public int patchFrom;

    public string downloadRoot = "";
    public uint latest;
    public bool force;
    public string currentName = "";
    public string latestName = "";
}
