namespace Wexo.Game;

/// <summary>What the item-way popup is to show. The caller fills it just before opening the popup.</summary>
public sealed class ItemWayInfo
{
    public EItemWayTip itemWayTip { get; private set; }

    /// <summary>Rows of <c>tWay</c>.</summary>
    public uint[] itemWay { get; private set; } = [];

    /// <summary>The jump of the way with the same index; there may be fewer than ways.</summary>
    public int[][] jumpSelect { get; private set; } = [];

    public string title { get; private set; } = "";
    public string propDesc { get; private set; } = "";
    public string commonDesc { get; private set; } = "";
    public uint itemId { get; private set; }

    /// <summary>How many are missing.</summary>
    public uint targetNum { get; private set; }

    /// <summary>Hears the index of the way that is tapped, before its jump.</summary>
    public Action<int>? action { get; private set; }

    public void InitPropInfo(uint itemId, EItemWayTip itemWayTip, uint targetNum)
    {
        (this.itemId, this.itemWayTip, this.targetNum) = (itemId, itemWayTip, targetNum);
        tItem? item = Table<tItem>.FindItemByID(itemId);
        title = item?.describe is [uint name, ..] ? LanguageUtility.ToWords(name) : "";
        propDesc = item?.describe is [_, uint about, ..] ? LanguageUtility.ToWords(about) : "";
        itemWay = item?.jump ?? [];
        jumpSelect = item?.GetJumpSelect() ?? [];
    }

    public void InitCommon(EItemWayTip itemWayTip, uint globlId)
    {
        this.itemWayTip = itemWayTip;
        title = LanguageUtility.ToWords(HostTexts.AdviceTitle);
        commonDesc = LanguageUtility.ToWords(HostTexts.Advice);
        CommonWay? ways = Table<tGlobal>.FindItemByID(globlId) is { } row ? JsonExtensions.ToObject<CommonWay>(row.strValue) : null;
        itemWay = ways?.itemWay ?? [];
        jumpSelect = ways?.jumpSelect ?? [];
    }

    public void ClickActionCallBack(Action<int>? callback) => action = callback;

    public void Clear() => (itemId, itemWayTip, itemWay, jumpSelect, commonDesc, action) = (0, EItemWayTip.None, [], [], "", null);
}
