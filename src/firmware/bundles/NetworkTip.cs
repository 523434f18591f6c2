namespace Wexo.FirmWare;

/// <summary>The network-error dialog. Its texts are fixed, because it shows before the language system has started.</summary>
internal static class NetworkTip
{
    public const string Title = "小贴士";
    public const string Reconnect = "重新连接";
    public const string Restart = "重启游戏";

    public static void Show(string button, Action onClick) => SystemTips.ShowTips(Title, "网络错误，请检查网络连接", button, onClick);
}
