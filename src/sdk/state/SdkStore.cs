using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wexo.Sdk;

/// <summary>Keeps the stand-in's state in one crash-safe file. What is in memory never runs ahead of what is on disk.</summary>
internal sealed class SdkStore(SafeFile file)
{
    private static readonly SdkStateFormat Format = SdkStateFormat.Default;

    private SdkState? _state;
    private bool _dropped;

    public SdkState State => _state ??= Load();

    /// <summary>Applies a change and writes it. When the write raises, the change is forgotten.</summary>
    public void Change(Action<SdkState> change)
    {
        var state = State;
        _state = null;
        change(state);
        Write(state);
        _state = state;
    }

    /// <summary>
    /// As <see cref="Change"/>, and no copy of what the file held before stays beside it: not the previous file, nor a damaged one
    /// set aside at an earlier start.
    /// </summary>
    public void ChangeForgetting(Action<SdkState> change)
    {
        var state = State;
        _state = null;
        change(state);
        file.WriteForgetting(JsonSerializer.Serialize(state, Format.SdkState));
        _state = state;
    }

    // A file that was damaged and set aside gives way to its forerunner, cloud save and all, as one that is missing does. That cloud
    // save is no deleted one, for a deletion writes the file twice and leaves no copy of it beside; one replaced since is older, and the
    // game's start-up record, not this file, decides whether it wins over the local save. Dropped, it was lost whenever the local save
    // needed it, and the next write put the file without it over the forerunner that held it.
    private SdkState Load()
    {
        var existed = File.Exists(file.Path);
        var state = file.Read(Parse) ?? new SdkState();
        if (_dropped || existed && !File.Exists(file.Path)) Write(state);
        return state;
    }

    /// <summary>
    /// Reads the file whole, or else, where it is JSON with a bad value somewhere, piece by piece: what cannot be read is dropped and
    /// named on the console, and everything else, above all a paid order, is kept. Text that is not JSON at all throws.
    /// </summary>
    private SdkState? Parse(string text)
    {
        SdkState? state;
        try
        {
            state = JsonSerializer.Deserialize(text, Format.SdkState);
        }
        catch (JsonException error) when (JsonNode.Parse(text) is JsonObject fields)
        {
            Console.Error.WriteLine($"{file.Path} holds what cannot be read ({error.Message}); the rest of it is kept.");
            state = ReadPieces(fields);
        }

        if (state is not null)
        {
            DropIncompleteOrders(state);
            DropImpossibleArrivals(state);
        }

        return state;
    }

    private SdkState ReadPieces(JsonObject fields) => new()
    {
        UserId = Piece(fields[nameof(SdkState.UserId)], Format.String, "the account"),
        Save = Piece(fields[nameof(SdkState.Save)], Format.CloudSave, "the cloud save"),
        ReplacedSave = Piece(fields[nameof(SdkState.ReplacedSave)], Format.CloudSave, "the replaced cloud save"),
        Orders = [.. Elements(fields[nameof(SdkState.Orders)]).Select(order => Piece(order, Format.OrderInfo, "an order")).OfType<FirmWare.OrderInfo>()],
        OrderCount = Piece(fields[nameof(SdkState.OrderCount)], Format.Int64, "the count of orders"),
        RedeemedCodes = [.. Elements(fields[nameof(SdkState.RedeemedCodes)]).Select(code => Piece(code, Format.String, "a used code")).OfType<string>()],
        Mails = (fields[nameof(SdkState.Mails)] as JsonObject ?? [])
            .Select(mail => (Id: int.TryParse(mail.Key, out var id) ? id : (int?)null, State: Piece(mail.Value, Format.MailState, $"mail {mail.Key}")))
            .Where(mail => mail is { Id: not null, State: not null })
            .ToDictionary(mail => mail.Id!.Value, mail => mail.State!),
    };

    private IEnumerable<JsonNode?> Elements(JsonNode? list)
    {
        if (list is null or JsonArray) return list as JsonArray ?? [];

        Drop("a list", list, "it is not a list");
        return [];
    }

    private T? Piece<T>(JsonNode? node, JsonTypeInfo<T> type, string what)
    {
        if (node is null) return default;

        try
        {
            return node.Deserialize(type);
        }
        catch (JsonException error)
        {
            Drop(what, node, error.Message);
            return default;
        }
    }

    // An order that names no order or no product could be neither delivered nor consumed.
    private void DropIncompleteOrders(SdkState state)
    {
        foreach (var order in state.Orders.Where(order => string.IsNullOrEmpty(order.order_id) || string.IsNullOrEmpty(order.product_id)).ToList())
        {
            Drop("an order", JsonSerializer.SerializeToNode(order, Format.OrderInfo), "it names no order or no product");
            state.Orders.Remove(order);
        }
    }

    // A mail arrives while the game is played: a time before 1970, or past the last day that a date can name, was written by
    // something else, and would show as a date from before the game. The mail is listed afresh, as one never seen.
    private void DropImpossibleArrivals(SdkState state)
    {
        long last = DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        foreach ((int id, MailState mail) in state.Mails.Where(mail => mail.Value.Arrived <= 0 || mail.Value.Arrived > last).ToList())
        {
            Drop($"mail {id}", JsonSerializer.SerializeToNode(mail, Format.MailState), "its arrival is no possible time");
            state.Mails.Remove(id);
        }
    }

    private void Drop(string what, JsonNode? node, string why)
    {
        _dropped = true;
        Console.Error.WriteLine($"In {file.Path}, {what} cannot be read and is dropped, {node?.ToJsonString() ?? "null"}: {why}");
    }

    private void Write(SdkState state) => file.Write(JsonSerializer.Serialize(state, Format.SdkState));
}

/// <summary>
/// The file's format, with its reader and writer generated as the program is built: worked out by reflection, it was the larger part
/// of the stand-in's first answer at every start.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SdkState))]
[JsonSerializable(typeof(CloudSave))]
[JsonSerializable(typeof(FirmWare.OrderInfo))]
[JsonSerializable(typeof(MailState))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(string))]
internal sealed partial class SdkStateFormat : JsonSerializerContext;
