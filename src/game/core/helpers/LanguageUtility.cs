/*
 * Looks up texts by id and fills in their placeholders. The other overloads all end in
 * ToWords(uint), so a missing row is logged and reported there and gives an empty text instead of
 * an exception.
 */
using System.Globalization;

namespace Wexo.Game;

/// <summary>Texts by id, in the player's language.</summary>
public static class LanguageUtility
{
    public static string ToWords(uint id)
    {
        // Answered before the lookup, so an id of 0 is neither logged nor reported as missing.
        if (id == 0) return "No Id";
        if (LanguageData.FindItemByID(id) is { } row) return row.words;
        ULogger.Error(0, "tLanguage item id = {0} not found.", id);
        LoaderMgr.ReportMissing($"text {id}");
        return "";
    }

    public static string ToWords(int id) => ToWords((uint)id);

    /// <summary>The text with its "{0}", "{1:N0}"… filled in.</summary>
    public static string Format(uint id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, ToWords(id), values);

    public static string Format(int id, params ReadOnlySpan<object?> values) => Format((uint)id, values);
}
