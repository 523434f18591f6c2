namespace Wexo.Game;

/// <summary>Packs the stored entries of all tables into the envelope that the cloud keeps, and unpacks it.</summary>
public static class RemoteDataMgr
{
    private const string OldVersion = "1.0.0";
    private const string _version = "2.0.0";

    public static void SaveToRemote(Dictionary<string, string> data, string ver, long key, Action<LocalCode, long>? callback) =>
        NativeMgr.Current.SaveData(SaveToRemote_version200(data, key), ver, callback);

    public static string SaveToRemote_version200(Dictionary<string, string> data, long key) =>
        Wrap(DataEncryExtension.EncryData200(JsonExtensions.ToProtobuf(data), key), _version);

    public static string SaveToRemote_version100(Dictionary<string, string> data) =>
        Wrap(DataEncryExtension.EncryData(JsonExtensions.ToProtobuf(data)), OldVersion);

    /// <summary>The entries of an envelope; null when it is empty, damaged, of an unknown format or another user's.</summary>
    public static Dictionary<string, string>? TryReadRemoteData(string? data, out long key)
    {
        key = 0;
        if (string.IsNullOrEmpty(data)) return null;

        try
        {
            var plain = JsonExtensions.ToObjectProtoBuf<RemoteData_version100>(data) switch
            {
                { data: { Length: > 0 } payload, version: OldVersion } => DataEncryExtension.DecryData(payload),
                { data: { Length: > 0 } payload, version: _version } => DataEncryExtension.DecryData200(payload, out key),
                _ => null,
            };
            return plain is null ? null : JsonExtensions.ToObjectProtoBuf<Dictionary<string, string>>(plain);
        }
        catch (Exception error)
        {
            ULogger.Error(0, "The cloud save cannot be read: {0}", error.Message);
            return null;
        }
    }

    /// <summary>Deletes the cloud save; <paramref name="onfinish"/> hears whether the cloud confirmed it.</summary>
    public static void ClearAll(Action<bool>? onfinish) => NativeMgr.Current.DeleteRemoteData(onfinish);

    private static string Wrap(string payload, string format) =>
        JsonExtensions.ToProtobufString(new RemoteData_version100 { data = payload, version = format });
}
