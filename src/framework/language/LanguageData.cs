/*
 * Holds one table from text id to row, filled from text assets that load asynchronously.
 * InitSystem replaces the table, while InitGame lays its rows over those already there, so it
 * belongs after InitSystem has called back. Lookups go through LanTable, which logs an error as
 * long as there is no table.
 */
using System.Globalization;

namespace Wexo.Framework;

/// <summary>The texts of the chosen language: the system's from the start, and the game's once the player is known.</summary>
public static partial class LanguageData
{
    private static Dictionary<uint, tLanguage>? _lanTable;
    private static string _tSystemLanPath = "Data/tSystemLan_{0}_bson.asset";
    private static string _tLanguagePath = "Data/tLanguage_{0}_bson{1}.asset";

    public static Dictionary<uint, tLanguage>? LanTable
    {
        get
        {
            if (_lanTable is null) ULogger.Error(0, "语言表没有初始化前调用了");
            return _lanTable;
        }
    }

    internal static List<LanguageText> LanguageTexts { get; } = [];

    /// <summary>
    /// Each Language3DText adds itself when it awakes and leaves when it is destroyed.
    /// </summary>
    internal static List<Language3DText> language3DTexts { get; } = [];

    public static void InitSystem(Action<LocalCode> callback)
    {
        _tSystemLanPath = string.Format(CultureInfo.InvariantCulture, _tSystemLanPath, LanguageMatcher.SelectLan);
        Load(_tSystemLanPath, keepsHeldTexts: false, callback);
    }

    /// <summary>Adds the game's texts for an A/B-test channel.</summary>
    public static void InitGame(int id, Action<LocalCode> callback)
    {
        _tLanguagePath = string.Format(CultureInfo.InvariantCulture, _tLanguagePath, LanguageMatcher.SelectLan, id);
        Load(_tLanguagePath, keepsHeldTexts: true, callback);
    }

    public static tLanguage? FindItemByID(uint itemId)
    {
        // An unknown id gives null without a log; only a missing table is reported.
        if (LanTable is { } table) return table.GetValueOrDefault(itemId);
        ULogger.Error(0, "FindItemByID faild,please check Path:{0} is vaild!", _tLanguagePath);
        return null;
    }

    public static string ToLanguageName(string name) => name + LanguageMatcher.SelectLan;

    /// <summary>The words for a text component: empty when there are none.</summary>
    internal static string WordsOf(uint id) => FindItemByID(id)?.words ?? "";

    private static void Load(string path, bool keepsHeldTexts, Action<LocalCode> callback) => LoaderMgr.LoadAsync<LanguageDataSc>(
        path, LoadingSetting.Instance.GetLoadDatas, LoaderMgr.Channel.Data, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false,
        (code, asset) =>
        {
            // A load without an asset leaves the old table in place, and the callback still gets
            // the code.
            if (asset is not null)
            {
                IEnumerable<tLanguage> held = keepsHeldTexts && _lanTable is not null ? _lanTable.Values : [];
                // New rows come first and DistinctBy keeps the first of each id, so a game text
                // beats a system text with the same id. It also keeps ToDictionary from throwing
                // on duplicates.
                _lanTable = asset.datas.Concat(held).DistinctBy(row => row.id).ToDictionary(row => row.id);
            }

            callback(code);
        });
}
