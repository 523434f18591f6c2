/*
 * Binds the plain rows of one table to objects of its row type by reflection. For each column,
 * Bind first moves nested texts to the text store, leaving their ids, and then converts the value
 * to the field's type. IndexOf works on rows already bound, as it reads their fields. Binding a
 * row with texts twice against the same store fails, because their ids are taken.
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace Wexo.Game.Tables;

/// <summary>Makes row objects from plain rows, moving the texts written in them to the text store.</summary>
internal sealed class RowBinder(Type rowType, TextStore texts)
{
    private readonly Dictionary<string, FieldInfo> _columns = rowType.GetFields().ToDictionary(column => column.Name);

    public TableItem Bind(ContentValue written)
    {
        var row = (TableItem)Activator.CreateInstance(rowType)!;
        // Start of the path that text ids are hashed from, so changing a row's id or a column's
        // name changes the ids of its texts.
        string place = $"{rowType.Name}/{written[nameof(TableItem.id)].AsText()}";
        foreach ((string name, ContentValue value) in written.Entries)
        {
            // A misspelt column stops the load; a column left out keeps the value its constructor
            // gave it.
            FieldInfo column = _columns.GetValueOrDefault(name) ?? throw value.Error($"{rowType.Name} has no column '{name}'");
            column.SetValue(row, Read(column, WithTextIds(value, $"{place}/{name}")));
        }

        return row;
    }

    /// <summary>The field index of the rows as JSON; empty when no column is indexed.</summary>
    public string IndexOf(IReadOnlyList<TableItem> rows)
    {
        // Maps column to value to row ids: if rows 1 and 2 hold 7 in column a, the result is
        // {"a":{"7":[1,2]}}. A null in an indexed column throws, as it cannot be a key.
        var index = _columns.Values.Where(column => column.IsDefined(typeof(IndexedAttribute))).ToDictionary(
            column => column.Name,
            column => rows.GroupBy(row => column.GetValue(row)!, row => row.id).ToDictionary(ids => ids.Key, ids => ids.ToList()));
        return index.Count == 0 ? "" : JsonConvert.SerializeObject(index);
    }

    private static object? Read(FieldInfo column, ContentValue value)
    {
        // Only lists and maps are turned into JSON here; a scalar goes on to the checks below.
        if (column.FieldType == typeof(string) && !value.IsScalar && column.IsDefined(typeof(JsonColumnAttribute))) return ToJson(value);
        if (column.FieldType.IsEnum) return ReadMember(column.FieldType, value);
        if (column.GetCustomAttribute(typeof(NamedAttribute<>)) is not { } named) return ContentBinder.Read(column.FieldType, value);
        // The enum comes from the attribute's type argument. Unboxing straight to int requires an
        // enum whose underlying type is int.
        return (int)ReadMember(named.GetType().GenericTypeArguments[0], value);
    }

    // Case counts: two kinds of task differ by nothing else.
    private static object ReadMember(Type type, ContentValue value) =>
        Enum.TryParse(type, value.AsText(), out object? member) && Enum.IsDefined(type, member)
            ? member
            : throw value.Error($"'{value.AsText()}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Quotes in the source decide the type: [1, "2", a] becomes [1,"2","a"].
    /// </summary>
    private static string ToJson(ContentValue value) => value.Kind switch
    {
        ContentKind.List => $"[{string.Join(',', value.Items.Select(ToJson))}]",
        ContentKind.Map => $"{{{string.Join(',', value.Entries.Select(ToJson))}}}",
        _ when !value.IsQuoted && decimal.TryParse(value.AsText(), CultureInfo.InvariantCulture, out _) => value.AsText(),
        _ => JsonConvert.ToString(value.AsText()),
    };

    private static string ToJson(KeyValuePair<string, ContentValue> entry) => $"{JsonConvert.ToString(entry.Key)}:{ToJson(entry.Value)}";

    private ContentValue WithTextIds(ContentValue value, string place)
    {
        if (value.IsScalar) return value;
        // The index is part of the place, so inserting an item shifts the text ids of those after
        // it.
        if (value.IsList) return value.WithItems(value.Items.Select((item, i) => WithTextIds(item, $"{place}/{i}")));
        // Must come before the map case, which would otherwise walk into the languages as ordinary
        // entries.
        if (TextStore.IsText(value)) return new ContentValue(value.File, value.Line, $"{texts.AddInline(place, value)}");
        return value.WithEntries(
            value.Entries.Select(entry => KeyValuePair.Create(entry.Key, WithTextIds(entry.Value, $"{place}/{entry.Key}"))));
    }
}
