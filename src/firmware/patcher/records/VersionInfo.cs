using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>The record of one version: every downloadable file, by relative path.</summary>
public sealed class VersionInfo
{
    public uint verCode;

    /// <summary>The files whose change needs a restart of the game.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string[] launcher = [];

    [JsonProperty(Required = Required.Always)]
    public OrderedDictionary<string, PatchAssetInfo> assets = [];

    public string[]? loadSequence;

    /// <summary>Null when the file is missing, empty or no sound record.</summary>
    public static VersionInfo? Read(string file)
    {
        try
        {
            var record = File.Exists(file) ? JsonConvert.DeserializeObject<VersionInfo>(File.ReadAllText(file)) : null;
            return record is { IsSound: true } ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that an interruption leaves the record that was there.</summary>
    public void Write(string file)
    {
        var draft = file + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(draft, JsonConvert.SerializeObject(this));
        File.Move(draft, file, overwrite: true);
    }

    private bool IsSound =>
        assets.Values.All(entry => entry is not null) && launcher.All(path => path is not null && assets.ContainsKey(path));
}
