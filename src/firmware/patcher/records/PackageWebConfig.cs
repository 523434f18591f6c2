using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>Texts and switches for start-up dialogs, which the version server may send along.</summary>
public sealed class PackageWebConfig
{
    private static PackageWebConfig? _remoteData;
    private static PackageWebConfig? _localData;

    public string? changeBasePacketDialogTitle;
    public string? changeBasePacketDialogTips;
    public string? changeBasePacketDialogConfirmText;
    public string? changeBasePacketDumpUrl;
    public string? onNetStateBrokenDialogTittle;
    public string? onNetStateBrokenDialogTips;
    public string? onNetStateBrokenDialogConfirmText;
    public string? UpdateDialogTitleText;
    public string? onForceUpdateDialogTipsText;
    public string[]? onForceUpdateDialogButtonText;
    public string? onOptionalUpdateDialogTipsText;
    public string[]? onOptionUpdateDialogButtonText;
    public string? onNetStateCut2CarrierDialogTipsText;
    public string[]? onNetStateCut2CarrierDialogButtonText;
    public string? onUpdateFinshNeed2RebootDIalogTipsText;
    public string? onUpdateFinshNeed2RebootDialogButtonText;
    public string? onCheckUpdateTips;
    public string? onUpdatingTips;
    public string? loadingDefaultTips;
    public bool showRate;
    public bool showCircle;
    public string? loginPageQualificationString;
    public string? serviceAgentString;
    public int packetDownloadSwitch;
    public int isShowProcessSlider;

    public static PackageWebConfig? Data => _remoteData ?? _localData;

    public static void SetData(PackageWebConfig? data) => _remoteData = data;

    public static void Init(Action<LocalCode> callback)
    {
        _localData = new PackageWebConfig();
        ULogger.Dbg(0, "跳过此步骤的热更");
        Finish(callback, LocalCode.SUCCESS);
    }

    /// <summary>Takes the local record from the text of "Data/PackageWebConfig.json". A text that holds no record keeps the one there was.</summary>
    public static void InitFromText(string? json, Action<LocalCode> callback)
    {
        if (Parse(json) is not { } parsed)
        {
            ULogger.Error(0, "【Data/PackageWebConfig.json】 not valid json file!");
            Finish(callback, LocalCode.FAILED);
            return;
        }

        _localData = parsed;
        Finish(callback, LocalCode.SUCCESS);
    }

    private static PackageWebConfig? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;

        try
        {
            return JsonConvert.DeserializeObject<PackageWebConfig>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Finish(Action<LocalCode> callback, LocalCode code)
    {
        ULogger.Dbg(0, "启动时间:{0} pck初始化完成", TimerMgr.RealtimeSinceStartup);
        callback(code);
    }
}
