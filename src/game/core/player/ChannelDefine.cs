/*
 * Draws a test channel once, keeps it in the local preferences and maps it to a table folder.
 * InitChannel has to run first, since the getters only read the field it sets.
 */
namespace Wexo.Game;

/// <summary>A test channel drawn once for the device, not for the player, with the folder of its tables.</summary>
public static class ChannelDefine
{
    private const string StoreKey = "ChannelDefine";

    private static readonly Dictionary<ABTestChannel, string> TableDir = new()
    {
        [ABTestChannel.Release] = "table",
        [ABTestChannel.Atest] = "table",
    };

    private static ABTestChannel _localChannel;

    public static void InitChannel()
    {
        _localChannel = ABTestChannel.Release;
        if (PackageSetting.Instance.ABTestChannel == ABTestChannel.Release) return;
        // A failed parse, as on a first start, leaves the enum's default in the field, so the draw
        // below must assign it.
        if (Enum.TryParse(Prefs.GetString(StoreKey), out _localChannel)) return;

        _localChannel = (ABTestChannel)ABTestDefine.CreatChannel();
        // Saved by name, which TryParse reads back on the next start.
        Prefs.SetString(StoreKey, GetABChannelName());
    }

    public static ABTestChannel GetChannel() => _localChannel;

    public static string GetABChannelName() => _localChannel.ToString();

    public static string? GetTableDir()
    {
        if (!TableDir.TryGetValue(_localChannel, out var folder)) ULogger.Error(0, "渠道{0}没有配置对应的读表路径", _localChannel);
        return folder;
    }
}
