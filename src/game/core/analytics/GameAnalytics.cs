using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Wexo.Game;

/// <summary>The one entry for analytics events.</summary>
public static class GameAnalytics
{
    /// <summary>The pair by which a payload tells the current main task.</summary>
    public static (string Key, object? Value) TaskProgress => ("taskprogress", GamePlayer.GetModel<TaskModel>().GetCurrentMainTaskId());

    /// <summary>The pair by which a payload tells the seconds played.</summary>
    public static (string Key, object? Value) OnlineTimes => ("onlineTimes", GamePlayer.MainPlayer.PlayerData.LifeCycleData.OnlineTime);

    public static void NewBusinessEvent(string name) => NativeMgr.Current.BusinessEvent(name);

    /// <summary>Sends a payload that is already the text of a JSON object. Senders use the form with pairs instead.</summary>
    public static void NewBusinessEvent(string name, string json) => NativeMgr.Current.BusinessEvent(name, json);

    /// <summary>Sends an event with a payload: <c>NewBusinessEvent("page_open", ("ID", pageId), ("star", stars))</c>.</summary>
    public static void NewBusinessEvent(string name, params ReadOnlySpan<(string Key, object? Value)> payload) =>
        NewBusinessEvent(name, ToPayload(payload));

    /// <summary>A JSON object without blanks: numbers and truth values bare, texts and enumeration members' names quoted.</summary>
    public static string ToPayload(params ReadOnlySpan<(string Key, object? Value)> payload)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in payload)
        {
            if (json.Length > 1) json.Append(',');
            json.Append(JsonConvert.ToString(key)).Append(':').Append(ToLiteral(value));
        }

        return json.Append('}').ToString();
    }

    private static string ToLiteral(object? value) => value switch
    {
        null => JsonConvert.Null,
        bool truth => JsonConvert.ToString(truth),
        float number when !float.IsFinite(number) => JsonConvert.Null,
        double number when !double.IsFinite(number) => JsonConvert.Null,
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal => Invariant(value),
        _ => JsonConvert.ToString(Invariant(value)),
    };

    private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
